/*
 * Decides when the offer to remove ads is open, and carries out the removal. The purchase is a
 * stored flag, NoAdsPurchased, which blocks banners and interstitials through their own checks;
 * rewarded ads don't read it. Since the offer needs a displayed interstitial in the history, its
 * products are registered both at initialisation and after a run's first interstitial.
 */
namespace _GameCore.Scripts;

// The offer to remove ads, and their removal.
public sealed partial class AdManager
{
    public const string ADS_REMOVED_KEY = "AdsRemoved";

    private static readonly TimeSpan ForcedOfferWindow = TimeSpan.FromMinutes(5);

    public required NoAdsPanelRemoteInfo NoAdsPanelRemoteInfo { get; set; }

    public required NoAdsProduct NoAdsProduct { get; init; }

    public required NoAdsBundleProduct NoAdsBundleProduct { get; init; }

    public ProductInfo? NoAdsProductInfo => NoAdsProduct.ProductInfo;

    public ProductInfo? NoAdsBundleProductInfo => NoAdsBundleProduct.ProductInfo;

    public bool NoAdsPurchased
    {
        get => VNPlayerPrefs.GetBool(ADS_REMOVED_KEY);
        set => VNPlayerPrefs.SetBool(ADS_REMOVED_KEY, value);
    }

    /// <summary>Nobody is asked to pay for removing ads before they have seen one.</summary>
    public bool NoAdsProductCanBePurchased => !NoAdsPurchased && InterstitialAdsHistory.totalDisplayedAdCount > 0;

    public bool NoAdsProductCanBeDisplayed => NoAdsProductCanBePurchased;

    /// <summary>Whether the menu should open the offer by itself: soon after an interstitial, and only every so many.</summary>
    public bool NoAdsPanelReadyToShow
    {
        get
        {
            var history = InterstitialAdsHistory;
            var seenAt = history.lastDisplayedAdCountAtForceNoAdsPanelSeen;
            // With startCount 3 and range 5, the offer first comes due at 3 ads; once seen at 3,
            // it is due again at 8.
            var dueAt = seenAt == 0 ? NoAdsPanelRemoteInfo.startCount : seenAt + NoAdsPanelRemoteInfo.range;
            // The last test matters when startCount or range is zero or less: dueAt is then not
            // above seenAt, and the panel stays closed.
            return RemoteDataController.instance is { IsFetchingOperationCompleted: true }
                && NoAdsProductCanBePurchased
                && Time.UtcNow - history.lastShownDate < ForcedOfferWindow
                && !string.IsNullOrEmpty(history.lastShownAppVersion)
                && history.totalDisplayedAdCount >= dueAt
                && seenAt < dueAt;
        }
    }

    public void RemoveAds()
    {
        NoAdsPurchased = true;
        // From here status changes no longer stop the level timer or hide the banner, so the lines
        // below do it.
        StatusListener.StopListeningGameStatus();
        interstitialAdsTimerInSessionActive = interstitialAdsTimerInLevelActive = false;
        ResetInterstitialAdsTimerInSession();
        ResetInterstitialAdsTimerInLevel();
        HideBanner();
    }

    public void TryToRegisterNoAdsStoreProducts()
    {
        if (NoAdsProductCanBeDisplayed)
        {
            StoreHelper.instance.RegisterExternalProduct(NoAdsProduct);
            StoreHelper.instance.RegisterExternalProduct(NoAdsBundleProduct);
        }
    }
}
