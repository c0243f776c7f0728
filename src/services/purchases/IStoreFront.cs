namespace Pebblemoor.Services;

/// <summary>A purchase service that has started.</summary>
public interface IStoreFront
{
    /// <summary>Every product asked for so far, with or without a price.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    void FetchAdditionalProducts(
        IReadOnlyCollection<ProductDefinition> products, Action onSuccess, Action<InitializationFailureReason, string> onFailure);

    void StartPurchase(StoreProduct product);
}
