namespace _GameCore.Scripts;

/// <summary>The rules of one kind of ad from a level on. All delays are in seconds.</summary>
public abstract class Ad
{
    /// <summary>A level number, counted from 1.</summary>
    public int minActivationLevel;

    public int delayBeforeFirstPlacementInLifeTime;

    public abstract AdType Type { get; }

    protected internal bool IsLevelReached => LevelSystem.instance.VisibleLevel >= minActivationLevel;
}
