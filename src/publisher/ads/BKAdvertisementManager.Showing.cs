/*
 * Shows the ads that the loading half has fetched and reports their use and revenue. With price
 * tiers on, AdTiers.Best picks the unit; otherwise the format's single unit is used. The show
 * methods keep a record of where the ad was asked for, and ReportImpression later joins that
 * record to the revenue callback. Events leave through SendAdEvent, which packs the details as
 * JSON into customData.
 */
using Newtonsoft.Json;
using Pebblemoor.Services;

namespace VelmoraSDK;

public sealed partial class BKAdvertisementManager
{
    private const string TierLogFilter = "Bidfloor test: ";

    /// <summary>
    /// Null until the first show. Each new show replaces it, so an impression is reported with the
    /// source of the latest request.
    /// </summary>
    private BriskoInterstitialAd? _interstitial;
    private BriskoRewardedAd? _rewarded;

    public void showBanner() => Mediation.ShowBanner(_bannerAdUnit);

    public void hideBanner() => Mediation.HideBanner(_bannerAdUnit);

    /// <summary>
    /// Each call also sends an event, so it is not a free check to repeat every frame.
    /// </summary>
    public bool isInterstitialReady()
    {
        var unit = HasInterstitialTiers ? InterstitialTiers.Best(IsInterstitialLoaded).Unit : _interstitialAdUnit;
        // Best falls back to the normal unit even when no tier has loaded, so the chosen unit's
        // own flag is checked again, and mediation must agree. Without tiers the flag alone
        // decides.
        var isReady = HasInterstitialTiers ? IsInterstitialLoaded(unit) && Mediation.IsReady(unit) : _isInterstitialReady;
        SendAdEvent("OnInterstitialUserShowCall", new { adUnitId = unit, cycleId = interstitialCycleId, isReadyToShow = isReady });
        return isReady;
    }

    /// <summary>
    /// Does not check readiness itself: with no tier loaded, the normal unit is what mediation is
    /// asked to show.
    /// </summary>
    public void showInterstitial(BriskoInterstitialAd.InterstitialAdSource source)
    {
        _interstitial = new BriskoInterstitialAd(source);
        var unit = _interstitialAdUnit;
        if (HasInterstitialTiers)
        {
            (unit, var tier) = InterstitialTiers.Best(IsInterstitialLoaded);
            VelmoraLog.Log(TierLogFilter, $"showInterstitial, {tier}");
        }

        Show(AdFormat.Interstitial, unit);
    }

    public bool isRewardedVideoAvailable() => IsMediationReady()
        && Mediation.IsReady(HasRewardedTiers ? RewardedTiers.Best(_rewardedAdUnitIdStatus.GetValueOrDefault).Unit : _rewardedVideoAdUnit);

    /// <summary>False when mediation was never asked, so that none of its callbacks will follow.</summary>
    public bool showRewardedVideo(RewardedAdCategory category, BriskoRewardedAd.RewardedAdSource source, string item)
    {
        if (!IsMediationReady())
        {
            return false;
        }

        _rewarded = new BriskoRewardedAd(category, source, item);
        var unit = _rewardedVideoAdUnit;
        if (HasRewardedTiers)
        {
            (unit, var tier) = RewardedTiers.Best(Mediation.IsReady);
            VelmoraLog.Log(TierLogFilter, $"showRewardedVideo, {tier}");
        }
        else if (!Mediation.IsReady(unit))
        {
            return false;
        }

        Show(AdFormat.Rewarded, unit);
        return true;
    }

    private static void SendAdEvent(string type, object record, Params? parameters = null)
    {
        parameters ??= Params.New();
        parameters.customData = JsonConvert.SerializeObject(record);
        Velmora.Event(type, VelmoraLevel.Current.level, parameters);
    }

    private bool IsInterstitialLoaded(string unit) => _interstitialAdUnitIdStatus.GetValueOrDefault(unit);

    /// <summary>
    /// Logs an error on each call made before mediation is up.
    /// </summary>
    private bool IsMediationReady()
    {
        if (!_isMediationInitialized)
        {
            EngineLog.Error(
                "BKAdvertisementManager is not initialized properly! Please make sure that you registered OnSdkInitializedEvent event");
        }

        return _isMediationInitialized;
    }

    private void Show(AdFormat format, string unit)
    {
        // The ad is used up by showing it, so the flag drops first; the reload follows from the
        // Hidden or DisplayFailed callback.
        MarkLoaded(format, unit, false);
        Mediation.ShowFullScreen(format, unit);
    }

    private void ReportImpression(AdFormat format, AdInfo ad)
    {
        var (name, parameters) = format switch
        {
            AdFormat.Interstitial => (BKAdFormat.Interstitial, _interstitial?.ToParams()),
            AdFormat.Rewarded => (BKAdFormat.RewardedAd, _rewarded?.ToParams()),
            _ => (BKAdFormat.Banner, null),
        };
        var impression = MediationImpressionData.Of(ad);
        AdCounters.CountImpression(format);
        // A negative revenue has become null in the impression data. It adds 0 to the lifetime
        // value here, while the event carries the null.
        LtvManager.GetInstance().UpdateRevenue((float)(impression.revenue ?? 0));
        SendAdEvent("OnAdRevenuePaidEvent", impression, (parameters ?? Params.New()).Set("format", name));
    }
}
