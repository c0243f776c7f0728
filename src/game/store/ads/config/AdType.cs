namespace _GameCore.Scripts;

/// <summary>The three kinds of ad.</summary>
public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
}
