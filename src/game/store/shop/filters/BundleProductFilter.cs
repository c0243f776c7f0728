/*
 * Passes a holder only if it is an InternalBundleProduct; null fails the type test.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Keeps the bundles.</summary>
public sealed class BundleProductFilter : Filter
{
    public override FilterType Type => FilterType.BundleProduct;

    public override bool Apply(IProductHolder? data) => data is InternalBundleProduct;
}
