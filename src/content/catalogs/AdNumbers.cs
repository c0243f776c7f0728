/*
 * Supplies the numbers for interstitial and rewarded ads through Config, and those of the no-ads
 * offer through ForcedOffer. Both return new objects on each call, so changing one result leaves
 * the next untouched.
 */
namespace Pebblemoor.Content;

/// <summary>The shipped pacing of ads. Banners are off.</summary>
public static class AdNumbers
{
    /// <summary>
    /// Goes into rewardAmount of the extra-coins ad; the extra-lives ad has its own amount of 1.
    /// </summary>
    private const int WinMultiplier = 2;

    public static _GameCore.Scripts.Ads.Configuration.Config Config() => new()
    {
        interstitialAds = new()
        {
            active = true,
            ads =
            [
                new InterstitialAd
                {
                    // The sole interstitial is tied to a won level, so this entry sets the pacing
                    // of all interstitials here.
                    minActivationLevel = 15,
                    placementType = InterstitialAdPlacementType.LevelWin,
                    levelFrequency = 3,
                    delayBetweenPlacements = 180,
                    delayBeforeFirstPlacementInSession = 180,
                },
            ],
        },
        rewardedAds = new()
        {
            active = true,
            rewardedAdToGetExtraCoins = new()
            {
                rewardAmount = WinMultiplier,
                limitInDay = RewardedAd.Unlimited,
                limitInSession = RewardedAd.Unlimited,
                limitInLevel = RewardedAd.Unlimited,
            },
            rewardedAdToGetExtraLives = new()
            {
                rewardAmount = 1,
                limitInDay = 10,
                limitInSession = RewardedAd.Unlimited,
                limitInLevel = RewardedAd.Unlimited,
            },
        },
    };

    public static NoAdsPanelRemoteInfo ForcedOffer() => new() { startCount = 2, range = 5 };
}
