namespace _GameCore.Modules.Purchase;

/// <summary>The ways to narrow the store down.</summary>
public enum FilterType
{
    None = 0,
    InternalProduct = 1,
    ExternalProduct = 2,
    BundleProduct = 3,
    HardCurrencyProduct = 4,
    HardCurrencyHolder = 5,
    LifeHolder = 6,
}
