namespace _GameCore.Modules.Purchase;

/// <summary>The store offer that removes ads.</summary>
public sealed class NoAdsProduct : ExternalProduct
{
    public override PurchaseOfferType PurchaseOfferType => PurchaseOfferType.NoAds;

    public override bool StoreOfferDisplayable => AdManager.instance.NoAdsProductCanBeDisplayed;
}
