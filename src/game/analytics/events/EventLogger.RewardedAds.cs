/*
 * Follows a rewarded ad from its offer through the tap to its completion, failure or absence. The
 * reports are assembled from the same small pieces: TypeOf, the counts from AdManager's history
 * and the limits of the ad. Taps, completions and failures also go to the SDK through
 * RewardedAdToSdk, while an offer or a missing ad goes only to the analytics service and the
 * backend. An offer is reported a little late, by ReportOfferSoon.
 */
using Pebblemoor.Services;

namespace _GameCore.Scripts;

// Rewarded ads.
public sealed partial class EventLogger
{
    /// <summary>
    /// Only starts the task and returns, so the caller doesn't wait for the delayed report.
    /// </summary>
    public void LogRewardedAdOffered(RewardedAdType type) => Report(() => ReportOfferSoon(type).Forget());

    public void LogRewardedAdImpression(RewardedAdType type, double ecpm) => Report(() =>
    {
        RewardedAdToSdk("rw_ad_tapped", type);
        ToBusiness("RewardedAdImpression", [TypeOf(type), .. DisplayedCounts(type), new("ecpm", ecpm)]);
    });

    public void LogRewardedAdCompleted(RewardedAdType type, double ecpm, object?[]? rewards) => Report(() =>
    {
        var completed = Counts("completed", type, RewardedAdRecordType.RewardedAdCompleted);
        // Interleaves the two sets by period: displayed all time, completed all time, displayed in
        // day, completed in day, and so on, six in all. Zip pairs by position, which holds because
        // Counts builds both in the same order.
        var counts = DisplayedCounts(type).Zip(completed).SelectMany(pair => new[] { pair.First, pair.Second });
        Parameter[] shared = [TypeOf(type), .. counts, .. Limits(type)];
        RewardedAdToSdk("rw_ad_completed", type);
        ToAnalytics("RewardedAdCompleted", [.. shared, new("ecpm", ecpm)]);
        // The backend alone gets the list of rewards. One offer can add several entries, a reward
        // of an unknown kind adds none, and null rewards give an empty list.
        EventTrackingService.LogBusinessEvent("RewardedAdCompleted",
            [.. shared, new("rewardedAdReward", (rewards ?? []).SelectMany(RewardDetails.Of).ToList()), new("ecpm", ecpm)]);
    });

    public void LogRewardedAdNotCompleted(RewardedAdType type) => Report(() =>
    {
        RewardedAdToSdk("rw_ad_failed", type);
        ToBusiness("RewardedAdNotCompleted", TypeOf(type));
    });

    /// <summary>Names the type, but counts the displayed ads of all types together.</summary>
    public void LogRewardedAdNotFound(RewardedAdType type) =>
        Report(() => ToBusiness("RewardedAdNotFound", [TypeOf(type), .. DisplayedCounts(null)]));

    private static void RewardedAdToSdk(string eventName, RewardedAdType type) =>
        ToSdk(eventName, LevelTypeParams().Set("type", type.ToString()));

    private static Parameter TypeOf(RewardedAdType type) => new("rewardedAdType", (int)type);

    private static Parameter[] DisplayedCounts(RewardedAdType? type) => Counts("displayed", type, RewardedAdRecordType.RewardedAdDisplayed);

    /// <summary>
    /// The prefix only shapes the keys, as in "displayedRewardedAdCountInDay"; the record type
    /// decides what is counted, so the two must be passed to match.
    /// </summary>
    private static Parameter[] Counts(string prefix, RewardedAdType? type, RewardedAdRecordType recordType)
    {
        var history = AdManager.instance.RewardedAdsHistory;
        return
        [
            new($"{prefix}RewardedAdCountAllTime", history.GetRewardedAdCountAllTime(type, recordType)),
            new($"{prefix}RewardedAdCountInDay", history.GetRewardedAdCountInDay(type, recordType)),
            new($"{prefix}RewardedAdCountInSession", history.GetRewardedAdCountInSession(type, recordType)),
        ];
    }

    /// <summary>
    /// A type without an ad reports 0 for both limits, the same as an ad whose limits are 0.
    /// </summary>
    private static Parameter[] Limits(RewardedAdType type)
    {
        var ad = AdManager.instance.GetRewardedAd(type);
        return [new("rewardedAdLimitInDay", ad?.limitInDay ?? 0), new("rewardedAdLimitInSession", ad?.limitInSession ?? 0)];
    }

    private async Task ReportOfferSoon(RewardedAdType type)
    {
        // The revenue, counts and limits are read after this wait, so they describe the moment of
        // the report and not that of the call.
        await Wait.Steps(2);
        var ecpm = AdManager.instance.LoadedRewardedAdRevenue * AdInfo.ImpressionsPerEcpm;
        ToBusiness("RewardedAdOffered", [TypeOf(type), .. DisplayedCounts(type), .. Limits(type), new("ecpm", ecpm)]);
    }
}
