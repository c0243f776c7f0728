namespace VelmoraSDK;

/// <summary>Joins the ad wrapper to the SDK.</summary>
public static class BriskoAdsLoad
{
    /// <summary>Runs once the first scene has loaded.</summary>
    public static void FirstSceneLoading()
    {
        if (VelmoraCore.Instance is { } core)
        {
            core.AddAdapters(new BriskoAdsAdapter());
        }
        else
        {
            EngineLog.Warning("BriskoAds failed to load due to uninitialized VelmoraCore. Check scene loading order.");
        }
    }
}
