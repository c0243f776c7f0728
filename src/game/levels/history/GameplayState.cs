namespace _GameCore.Scripts;

/// <summary>How an attempt stands.</summary>
public enum GameplayState
{
    None = 0,
    Active = 1,
    Completed = 2,
    Failed = 3,
}
