namespace _GameCore.Modules.Purchase;

/// <summary>The grid of coin packs: the first packs among the given products.</summary>
public sealed class InternalHardCurrencyWrapper(IEnumerable<InternalProduct> products, int limit = ProductInfo.NoLimit)
    : IStoreScrollRectElementData
{
    public List<InternalHardCurrencyProduct> Products { get; } =
        [.. products.OfType<InternalHardCurrencyProduct>().Take(limit == ProductInfo.NoLimit ? int.MaxValue : limit)];
}
