namespace _GameCore.Modules.Purchase;

// TODO(ads): declared for the store.
public sealed class AdManager : Singleton<AdManager>
{
    public bool NoAdsPurchased { get; set; }

    public bool HasShownInterstitial { get; set; }

    public void RemoveAds() => NoAdsPurchased = true;
}
