namespace _Project.Scripts;

/// <summary>Where a kind of unit is used.</summary>
[Flags]
public enum ItemUsageType
{
    Goal = 2,
    Board = 4,
    Stack = 8,
}
