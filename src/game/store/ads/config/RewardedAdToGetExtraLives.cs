using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>The ad that gives lives.</summary>
public sealed class RewardedAdToGetExtraLives : RewardedAd
{
    /// <summary>The number of lives.</summary>
    public int rewardAmount;

    public override RewardedAdType RewardedAdType => RewardedAdType.GetExtraLives;

    public override RewardedAdCategory BriskoAdCategory => RewardedAdCategory.Income;
}
