/*
 * Holds one rule per use instead of tiers, so the lookup goes by type and ignores the level; the
 * rule's own CustomConditionsAreMet checks that.
 */
namespace _GameCore.Scripts.Ads.Configuration;

/// <summary>The uses of rewarded ads. An absent one is never offered.</summary>
public sealed class RewardedAds : Ads
{
    public RewardedAdToGetExtraCoins? rewardedAdToGetExtraCoins;
    public RewardedAdToGetExtraLives? rewardedAdToGetExtraLives;

    /// <summary>
    /// An absent use stays in as null, which the minimum level skips.
    /// </summary>
    protected override IEnumerable<Ad?> Rules => [rewardedAdToGetExtraLives, rewardedAdToGetExtraCoins];

    public RewardedAd? GetTargetAd(RewardedAdType type) => type switch
    {
        RewardedAdType.GetExtraCoins => rewardedAdToGetExtraCoins,
        RewardedAdType.GetExtraLives => rewardedAdToGetExtraLives,
        _ => null,
    };
}
