namespace _GameCore.Modules.Purchase;

/// <summary>Keeps the coin packs, and the bundles that hold coins.</summary>
public sealed class HardCurrencyHolderFilter : Filter
{
    public override FilterType Type => FilterType.HardCurrencyHolder;

    public override bool Apply(IProductHolder? data) =>
        data is InternalHardCurrencyProduct
        || (data is InternalBundleProduct { ProductInfo: { } info } && info.Grants(InventoryItemType.Coin));
}
