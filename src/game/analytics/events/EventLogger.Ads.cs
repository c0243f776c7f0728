/*
 * Reports ad revenue and the fate of banner, interstitial and rewarded ads as business events.
 * Each method wraps its work in a delegate for Report, or ReportAlways for revenue, and the
 * delegate ends in ToBusiness. Counts come from AdManager's histories when the delegate runs, so a
 * history has to be updated before its event is logged if the new ad is to be included.
 */
namespace _GameCore.Scripts;

// Ad revenue, banners and interstitials.
public sealed partial class EventLogger
{
    /// <summary>
    /// A property and not a field, so each event gets a new Parameter with the total of that
    /// moment.
    /// </summary>
    private static Parameter DisplayedInterstitials =>
        new("displayedAdCount", AdManager.instance.InterstitialAdsHistory.totalDisplayedAdCount);

    public void LogRevenue(AdRevenueInfo revenueInfo) => ReportAlways(() =>
    {
        // Zero and negative revenue send nothing. The amount goes out unconverted and labelled
        // USD, so callers must pass dollars.
        if (revenueInfo.Revenue > 0)
        {
            ToBusiness("ad_impression",
                new("ad_platform", "Mediation"),
                new("ad_source", revenueInfo.NetworkName),
                new("ad_unit_name", revenueInfo.AdUnitIdentifier),
                new("ad_format", revenueInfo.AdFormat),
                new("value", revenueInfo.Revenue),
                new("currency", "USD"));
        }
    });

    public void LogBannerAdImpression() => Report(() =>
    {
        var history = AdManager.instance.BannerAdsHistory;
        ToBusiness("BannerAdImpression",
            new("position", history.lastShownAdPosition),
            new("displayedAdCount", history.totalDisplayedAdCount),
            new("displayedAdCountInLevel", history.totalDisplayedAdCountInLevel));
    });

    public void BannerAdNotFound() => Report(() => ToBusiness("BannerAdNotFound"));

    public void LogInterstitialAdImpression(double ecpm) =>
        Report(() => ToBusiness("InterstitialAdImpression", DisplayedInterstitials, new("ecpm", ecpm)));

    /// <summary>
    /// Carries both totals, so one event shows how many of the displayed interstitials were
    /// completed, say 3 of 4.
    /// </summary>
    public void LogInterstitialAdCompleted(double ecpm) => Report(() => ToBusiness("InterstitialAdCompleted",
        DisplayedInterstitials,
        new("completedAdCount", AdManager.instance.InterstitialAdsHistory.totalCompletedAdCount),
        new("ecpm", ecpm)));

    public void LogInterstitialAdNotFound() => Report(() => ToBusiness("InterstitialAdNotFound", DisplayedInterstitials));

    public void LogInterstitialAdFound(
        double ecpm, string? networkName, string? networkPlacement, string? placement, string? dspName, bool isFirst) =>
        ReportAdFound("InterstitialAdFound", ecpm, networkName, networkPlacement, placement, dspName, isFirst);

    public void LogRewardedAdFound(
        double ecpm, string? networkName, string? networkPlacement, string? placement, string? dspName, bool isFirst) =>
        ReportAdFound("RewardedAdFound", ecpm, networkName, networkPlacement, placement, dspName, isFirst);

    /// <summary>
    /// Gives both "found" events the same keys, so a key changed here changes for interstitial and
    /// rewarded ads alike.
    /// </summary>
    private void ReportAdFound(
        string eventName, double ecpm, string? networkName, string? networkPlacement, string? placement, string? dspName, bool isFirst) =>
        Report(() => ToBusiness(eventName,
            new("ecpm", ecpm),
            new("networkName", networkName),
            new("networkPlacement", networkPlacement),
            new("placement", placement),
            new("dspName", dspName),
            new("isFirst", isFirst)));
}
