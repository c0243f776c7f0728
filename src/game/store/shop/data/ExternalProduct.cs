namespace _GameCore.Modules.Purchase;

/// <summary>A product that another feature offers in the store.</summary>
public abstract class ExternalProduct : Product, IExternalStoreProductHolder
{
    public abstract PurchaseOfferType PurchaseOfferType { get; }

    public abstract bool StoreOfferDisplayable { get; }
}
