namespace Pebblemoor.Services;

/// <summary>Restores, and purchases that wait for somebody's approval.</summary>
public interface IAppleExtensions
{
    void ListenForDeferredPurchases(Action<StoreProduct> onDeferred);

    IReadOnlyDictionary<string, string> GetIntroductoryPrices();

    void Restore(Action<bool> onFinished);
}
