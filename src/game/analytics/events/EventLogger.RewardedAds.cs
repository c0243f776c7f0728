namespace _GameCore.Scripts;

// Rewarded ads.
// TODO(ads): the other ad reports join once the ad manager's histories exist
public sealed partial class EventLogger
{
    public void LogRewardedAdNotCompleted(RewardedAdType type) => Report(() =>
    {
        ToSdk("rw_ad_failed", LevelTypeParams().Set("type", type.ToString()));
        ToBusiness("RewardedAdNotCompleted", [new("rewardedAdType", (int)type)]);
    });
}
