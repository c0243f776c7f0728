namespace VelmoraSDK;

/// <summary>The SDK's record of the interstitial that was asked for last.</summary>
public sealed record BriskoInterstitialAd(BriskoInterstitialAd.InterstitialAdSource Source)
{
    public enum InterstitialAdSource
    {
        InLevel = 0,
        LevelComplete = 1,
        LevelFail = 2,
        Restart = 3,
        InMeta = 4,
        InSideLoop = 5,
        Other = 6,
    }

    internal Params ToParams() => Params.New().Set("source", Source.ToString());
}
