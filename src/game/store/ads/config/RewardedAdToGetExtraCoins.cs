using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>The ad that multiplies a won level's coins.</summary>
public sealed class RewardedAdToGetExtraCoins : RewardedAd
{
    /// <summary>The multiplier.</summary>
    public int rewardAmount;

    public override RewardedAdType RewardedAdType => RewardedAdType.GetExtraCoins;

    public override RewardedAdCategory BriskoAdCategory => RewardedAdCategory.Income;
}
