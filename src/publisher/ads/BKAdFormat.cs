namespace VelmoraSDK;

/// <summary>The names of the ad formats in ad events.</summary>
public static class BKAdFormat
{
    public const string Interstitial = "Fullscreen";
    public const string RewardedAd = "Rewarded Video";
    public const string Banner = "Banner";
}
