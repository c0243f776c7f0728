namespace VelmoraSDK;

/// <summary>The SDK's record of the rewarded ad that was tapped last.</summary>
public sealed record BriskoRewardedAd(RewardedAdCategory Category, BriskoRewardedAd.RewardedAdSource Source, string Item)
{
    public enum RewardedAdSource
    {
        NormalLevel = 0,
        Shop = 1,
        SpecialLevel = 2,
        Meta = 3,
        IapStore = 4,
        LiveEvent = 5,
        Other = 6,
    }

    internal Params ToParams() => Params.New().Set("source", Source.ToString()).Set("category", Category.ToString()).Set("item", Item);
}
