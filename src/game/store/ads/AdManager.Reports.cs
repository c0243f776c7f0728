/*
 * Passes ad revenue to the event log and reports the first interstitial and the first rewarded ad
 * loaded in a run. Both reports go through KeepIfFirstEver, which stores the eCPM once and tells
 * whether this ad was the first ever. Later loads in the same run are dropped by the two logged
 * flags.
 */
using System.Globalization;
using Pebblemoor.Services;

namespace _GameCore.Scripts;

// What ads earn, and the first ad of each kind that a run finds.
public sealed partial class AdManager
{
    private bool InterstitialAdLogged;
    private bool RewardedAdLogged;

    private static void TrackRevenue(string adUnit, AdInfo ad) =>
        EventLogger.instance.LogRevenue(
            new AdRevenueInfo(ad.Revenue, ad.NetworkName, ad.AdUnitIdentifier, ad.NetworkPlacement, ad.AdFormat));

    private async Task ReportInterstitialLoad(AdInfo ad)
    {
        if (!InterstitialAdLogged)
        {
            // Set before the await, so a load that arrives during the wait isn't reported again.
            InterstitialAdLogged = true;
            var isFirst = await KeepIfFirstEver(ad.Ecpm, "firstInterstitialAdRevenue", "interstitial_ecpm_a", "interstitial_ecpm_b");
            EventLogger.instance.LogInterstitialAdFound(ad.Ecpm, ad.NetworkName, ad.NetworkPlacement, ad.Placement, ad.DspName, isFirst);
        }
    }

    private async Task ReportRewardedLoad(AdInfo ad)
    {
        if (!RewardedAdLogged)
        {
            RewardedAdLogged = true;
            var isFirst = await KeepIfFirstEver(ad.Ecpm, "firstRewardedAdRevenue", "rewarded_ecpm_a", "rewarded_ecpm_b");
            EventLogger.instance.LogRewardedAdFound(ad.Ecpm, ad.NetworkName, ad.NetworkPlacement, ad.Placement, ad.DspName, isFirst);
        }
    }

    private async Task<bool> KeepIfFirstEver(double ecpm, string customProperty, params string[] userProperties)
    {
        if (CustomProperties.IsExist(customProperty))
        {
            return false;
        }

        // Stored before the wait, since its presence is what marks a later ad as not the first.
        CustomProperties.SetProperty(customProperty, ecpm);
        await Wait.Until(() => AnalyticsServiceController.IsReadyToUse, DestroyToken);
        foreach (var name in userProperties)
        {
            // The invariant culture keeps the decimal point: 1.5 is sent as 1.5 even where the
            // device would write 1,5.
            DeviceServices.Analytics.SetUserProperty(name, ecpm.ToString(CultureInfo.InvariantCulture));
        }

        return true;
    }
}
