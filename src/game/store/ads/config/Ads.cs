namespace _GameCore.Scripts.Ads.Configuration;

/// <summary>The configuration of one kind of ad.</summary>
public abstract class Ads
{
    public bool active;

    private int? _minActivationLevel;

    /// <summary>The first level number at which any of its rules applies.</summary>
    public int MinActivationLevel => _minActivationLevel ??= Rules?.Min(ad => ad?.minActivationLevel) ?? int.MaxValue;

    /// <summary>Remote text can leave the list, or any entry of it, null.</summary>
    protected abstract IEnumerable<Ad?>? Rules { get; }

    /// <summary>The latest tier that the current level has reached; of equal ones, the first.</summary>
    protected T? CurrentTier<T>()
        where T : Ad => Rules?.OfType<T>().Where(ad => ad.IsLevelReached).MaxBy(ad => ad.minActivationLevel);
}
