namespace _GameCore.Modules.Boosters;

/// <summary>What is remembered about a booster until the next won level.</summary>
[Flags]
public enum State
{
    None = 0,
    Locked = 1,
    Active = 2,
    InUse = 4,
    IsIntroduced = 8,
}
