/*
 * Shows, hides and records the banner ad, driven by two triggers: a banner that has loaded and a
 * change of game status. Both lead to TryToShowBannerAd, which shows one only if banners are
 * allowed, the starting delay is over, play is plain, an ad is loaded and the screen has set
 * BannerFieldReserved. A status without Playing hides the banner, and success or leaving also
 * gives up the reserved field.
 */
using Pebblemoor.Services;

namespace _GameCore.Scripts;

public sealed partial class AdManager
{
    private const float PhoneBannerHeight = 50;
    private const float TabletBannerHeight = 90;

    public bool BannerAdReady { get; private set; }

    public bool BannerAdDisplaying { get; private set; }

    public string? CurrentBannerAdId { get; private set; }

    /// <summary>A banner shows only on a screen that has made room for it.</summary>
    public bool BannerFieldReserved { get; set; }

    public bool BannerAdsActive => MediationInitialized && _isListening && Config is { BannerAdsActive: true };

    public bool BannerAdsCanBeDisplayed => !NoAdsPurchased && BannerAdsActive;

    public bool BannerAdReadyToDisplay => IsBannerAllowed && BannerAdReady;

    public bool BannerAdsCanBeDisplayedButNotLoadedAdExists => IsBannerAllowed && !BannerAdReady;

    /// <summary>
    /// Without rules the delay is Never, about 68 years in seconds, so no banner comes due.
    /// </summary>
    public int DelayBeforeFirstBannerPlacementInLifeTime => Config?.GetBannerAd()?.delayBeforeFirstPlacementInLifeTime ?? Never;

    public bool TimeIsReadyToShowBannerAd => HasPlayedLongerThan(DelayBeforeFirstBannerPlacementInLifeTime);

    /// <summary>Plain play, with no tutorial or booster over it.</summary>
    public bool IsGameStatusAppropriateToDisplayBannerAds =>
        GameManager.instance.GameStatusEquals(GameStatus.Playing | GameStatus.GameScene);

    public BannerPosition BannerAdPosition => Config?.bannerAds?.position ?? BannerPosition.Bottom;

    /// <summary>
    /// Takes the larger of a fixed height and the mediation's adaptive one: 50 against an adaptive
    /// 60 gives 60, which at density 3 makes 180 pixels.
    /// </summary>
    public float BannerHeightInDensityIndependentPixel => Math.Max(
        Extensions.ScreenRatio() > Extensions.DEFAULT_SCREEN_RATIO ? TabletBannerHeight : PhoneBannerHeight,
        Mediation.GetAdaptiveBannerHeight());

    public float BannerHeightInPixel => BannerHeightInDensityIndependentPixel * Mediation.ScreenDensity;

    private bool IsBannerAllowed => BannerAdsCanBeDisplayed && IsLevelAppropriateForDisplaying(AdType.Banner);

    public bool IsBannerAdFieldCanBeReserved(BannerPosition position) => IsBannerAllowed && position == BannerAdPosition;

    public void TryToShowBannerAd()
    {
        if (!IsBannerAllowed || !TimeIsReadyToShowBannerAd || !IsGameStatusAppropriateToDisplayBannerAds)
        {
            return;
        }

        // A missing ad is logged only after the other checks have passed; a loaded one without a
        // reserved field is skipped with no log.
        if (!BannerAdReady)
        {
            EventLogger.instance.BannerAdNotFound();
        }
        else if (BannerFieldReserved)
        {
            Mediation.PlaceBanner(atTop: BannerAdPosition == BannerPosition.Top);
            Wrapper.showBanner();
            BannerAdDisplaying = true;
            BannerAdsHistory.AddBannerAdRecord(CurrentBannerAdId);
            SaveAdsHistory();
        }
    }

    public void HideBanner()
    {
        if (BannerAdDisplaying)
        {
            Wrapper.hideBanner();
            BannerAdDisplaying = false;
        }
    }

    private void UpdateBanner(GameStatus status)
    {
        // Looser than the status test in TryToShowBannerAd: with a tutorial over play no new
        // banner appears, but one already up stays.
        if (status.Contains(GameStatus.Playing))
        {
            TryToShowBannerAd();
            return;
        }

        HideBanner();
        // Other statuses without Playing hide the banner but keep the field, so it can return once
        // play resumes.
        if (status.Contains(GameStatus.Success) || status.Contains(GameStatus.Leaving))
        {
            BannerFieldReserved = false;
        }
    }

    private void SubscribeBanner()
    {
        Mediation.Banner.Loaded += OnBannerAdLoaded;
        Mediation.Banner.LoadFailed += OnBannerAdLoadFailed;
        Mediation.Banner.RevenuePaid += TrackRevenue;
    }

    private void UnsubscribeBanner()
    {
        Mediation.Banner.Loaded -= OnBannerAdLoaded;
        Mediation.Banner.LoadFailed -= OnBannerAdLoadFailed;
        Mediation.Banner.RevenuePaid -= TrackRevenue;
    }

    private void OnBannerAdLoaded(string adUnit, AdInfo adInfo)
    {
        // Stays true after the banner is shown or hidden; only a failed load clears it, so a
        // hidden banner can return without a new load.
        BannerAdReady = true;
        CurrentBannerAdId = adInfo.CreativeIdentifier;
        TryToShowBannerAd();
    }

    private void OnBannerAdLoadFailed(string adUnit, string error) => BannerAdReady = false;
}
