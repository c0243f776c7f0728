namespace _GameCore.Modules.Purchase;

/// <summary>Keeps the offers of other features.</summary>
public sealed class ExternalProductFilter : Filter
{
    public override FilterType Type => FilterType.ExternalProduct;

    public override bool Apply(IProductHolder? data) => data is IExternalStoreProductHolder;
}
