namespace Pebblemoor.Services;

/// <summary>The game's side of the purchase service.</summary>
public interface IPurchaseClient
{
    void OnInitialized(IStoreFront controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason, string? message = null);

    /// <summary>True acknowledges the purchase. Until then the store delivers it again at every start.</summary>
    bool ProcessPurchase(PurchaseEvent purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message);
}
