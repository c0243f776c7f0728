/*
 * Passes a bundle only when its product info resolves and grants lives, so an unresolved bundle is
 * dropped.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Keeps the bundles that hold lives.</summary>
public sealed class LifeHolderFilter : Filter
{
    public override FilterType Type => FilterType.LifeHolder;

    public override bool Apply(IProductHolder? data) =>
        data is InternalBundleProduct { ProductInfo: { } info } && info.Grants(InventoryItemType.Life);
}
