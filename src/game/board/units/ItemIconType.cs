namespace _Project.Scripts;

/// <summary>The places that show an icon of a unit.</summary>
public enum ItemIconType
{
    GoalUI = 0,
    Gameplay = 1,
    GoalTargetUI = 2,
    GoalTargetUIShadow = 3,
}
