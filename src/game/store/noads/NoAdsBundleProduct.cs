namespace _GameCore.Modules.Purchase;

/// <summary>The store offer that removes ads and adds coins and boosters.</summary>
public sealed class NoAdsBundleProduct : ExternalProduct
{
    public override PurchaseOfferType PurchaseOfferType => PurchaseOfferType.NoAdsBundle;

    public override bool StoreOfferDisplayable => AdManager.instance.NoAdsProductCanBeDisplayed;
}
