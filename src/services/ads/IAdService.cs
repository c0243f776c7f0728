namespace Pebblemoor.Services;

/// <summary>Ad mediation. It reports on the game thread, and never from inside the call that caused the report.</summary>
public interface IAdService
{
    AdCallbacks Banner { get; }

    AdCallbacks Interstitial { get; }

    AdCallbacks Rewarded { get; }

    /// <summary>Screen units to one density-independent pixel.</summary>
    float ScreenDensity { get; }

    Task Initialize(string appKey, bool isDebugEnabled);

    void Load(AdFormat format, string adUnit);

    bool IsReady(string adUnit);

    /// <summary>Every show ends in exactly one of <see cref="AdCallbacks.Hidden"/> and <see cref="AdCallbacks.DisplayFailed"/>.</summary>
    void ShowFullScreen(AdFormat format, string adUnit);

    void ShowBanner(string adUnit);

    void HideBanner(string adUnit);

    void PlaceBanner(bool atTop);

    /// <summary>The best height for a banner as wide as the screen, in density-independent pixels.</summary>
    float GetAdaptiveBannerHeight();
}
