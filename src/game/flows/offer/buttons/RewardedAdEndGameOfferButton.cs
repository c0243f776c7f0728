namespace _GameCore.Modules.EndGameOffer;

/// <summary>The hook for continuing by a rewarded ad. No such offer is made, so a click shows no ad.</summary>
public sealed class RewardedAdEndGameOfferButton : BaseEndGameOfferButton
{
    public override void OnClickButton() => WatchRewardedAd();

    public void WatchRewardedAd()
    {
    }

    public void OnRewardedAdCompleted() => panel?.Close().Forget();
}
