using Newtonsoft.Json;
using VelmoraSDK;

namespace Pebblemoor.Tests;

/// <summary>Remote ad rules and stored histories for tests.</summary>
public static class AdSetup
{
    public static AdManager Manager => AdManager.instance;

    /// <summary>A tier that allows an interstitial at any moment.</summary>
    public static InterstitialAd Anytime => new() { placementType = InterstitialAdPlacementType.LevelQuit };

    public static object Interstitials(params InterstitialAd[] ads) =>
        new { AdsConfig = new { interstitialAds = new { active = true, ads }, rewardedAds = Doubling() } };

    public static object Doubling(int multiplier = 2, int limitInDay = -1, int limitInSession = -1, int limitInLevel = -1) =>
        new { active = true, rewardedAdToGetExtraCoins = new { rewardAmount = multiplier, limitInDay, limitInSession, limitInLevel } };

    public static object Rewarded(object rewardedAds) => new { AdsConfig = new { rewardedAds } };

    /// <summary>The preferences of a player at level 5 whose last interstitial was that long before the test begins.</summary>
    public static object AfterInterstitials(int count, int offerSeenAt = 0, int secondsAgo = 3600) => new
    {
        LevelIndex = Play.PlainLevel - 1,
        AdsHistory = JsonConvert.SerializeObject(new AdsHistory
        {
            interstitialAdsHistory = new()
            {
                totalDisplayedAdCount = count,
                lastDisplayedAdCountAtForceNoAdsPanelSeen = offerSeenAt,
                lastShownDate = TestApp.DefaultUtc.AddSeconds(-secondsAgo),
                lastShownAppVersion = "1.0.0",
            },
        }),
    };

    /// <summary>Asks for an interstitial, and tells whether one ran to its end.</summary>
    public static bool TryInterstitial(this Play game) => game.Outcome((completed, failed) =>
        Manager.TryToShowInterstitialAd(BriskoInterstitialAd.InterstitialAdSource.Other, completed, failed));

    public static bool TryRewarded(this Play game) => game.Outcome((completed, failed) => Assert.True(
        Manager.TryToShowRewardedAd(RewardedAdType.GetExtraCoins, BriskoRewardedAd.RewardedAdSource.Other, completed, failed)));

    private static bool Outcome(this Play game, Action<Action, Action> show)
    {
        List<bool> outcomes = [];
        show(() => outcomes.Add(true), () => outcomes.Add(false));
        game.WaitUntil(() => outcomes.Count > 0);
        game.Wait(0.2);
        return Assert.Single(outcomes);
    }
}
