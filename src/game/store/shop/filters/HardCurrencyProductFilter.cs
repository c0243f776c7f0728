/*
 * Passes only coin pack products, and sets the store helper's current content type to Expanded in
 * the hook that precedes the row build.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Keeps the coin packs, and shows them all.</summary>
public sealed class HardCurrencyProductFilter : Filter
{
    public override FilterType Type => FilterType.HardCurrencyProduct;

    public override bool Apply(IProductHolder? data) => data is InternalHardCurrencyProduct;

    public override void ModifyStoreProperties() => StoreHelper.instance.CurrentStoreContentType = StoreContentType.Expanded;
}
