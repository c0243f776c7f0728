namespace _GameCore.Modules.Purchase;

/// <summary>An offer that another feature registers with the store, where it is a row.</summary>
public interface IExternalStoreProductHolder : IProductHolder, IStoreScrollRectElementData
{
    PurchaseOfferType PurchaseOfferType { get; }

    bool StoreOfferDisplayable { get; }
}
