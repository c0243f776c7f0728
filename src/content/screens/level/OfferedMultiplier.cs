namespace Pebblemoor.Content;

/// <summary>Writes by how much an ad multiplies a win's coins, which a remote value may change.</summary>
public sealed class OfferedMultiplier(Label caption) : Component
{
    protected override void OnEnable() =>
        caption.Text = $"x{AdManager.instance.GetRewardedAd<RewardedAdToGetExtraCoins>(RewardedAdType.GetExtraCoins)?.rewardAmount}";
}
