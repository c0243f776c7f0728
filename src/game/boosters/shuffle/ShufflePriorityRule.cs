namespace _GameCore.Modules.Boosters.InGame;

/// <summary>Why the rest of the board wants a colour brought to the front.</summary>
public enum ShufflePriorityRule
{
    OneLineToComplete = 0,
    SingleColorHolder = 1,
    EmptyHolderAvailable = 2,
}
