/*
 * Passes a holder whose class derives from InternalProduct; null and other products fail.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Keeps the store's own products.</summary>
public sealed class InternalProductFilter : Filter
{
    public override FilterType Type => FilterType.InternalProduct;

    public override bool Apply(IProductHolder? data) => data is InternalProduct;
}
