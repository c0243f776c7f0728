/*
 * Ties an implementer to the purchase-completed signal; each start adds the handler once more, so
 * it needs a matching stop.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Something that hears how every purchase ends.</summary>
public interface IPurchaseListener
{
    void StartListeningInAppPurchase() => CommonSignal.OnProcessPurchaseCompleted += OnProcessPurchaseComplete;

    void StopListeningInAppPurchase() => CommonSignal.OnProcessPurchaseCompleted -= OnProcessPurchaseComplete;

    void OnProcessPurchaseComplete(string bundleId, bool success);
}
