namespace _GameCore.Modules.Purchase;

/// <summary>Tells the player that the ads between levels are gone.</summary>
public sealed class ForcedAdsRemovedPanel : Panel
{
    public override void Initialize()
    {
        actionButton?.Clicked += Dismiss;
        cancelButton?.Clicked += Dismiss;
    }

    public override Task Open(Action? callback = null)
    {
        IAPController.instance.AdsRemovedFollowingTheLastPurchase = false;
        return base.Open(callback);
    }

    private void Dismiss() => Close().Forget();
}
