namespace _GameCore.Modules.Purchase;

/// <summary>What a product is, for grouping and ordering. Stored and sent as a number.</summary>
[Flags]
public enum ProductCategory
{
    HardCurrency = 1,
    Bundle = 2,
    NoAds = 4,
    SpecialOffer = 8,
    StarterPack = 16,
    EndGameOffer = 32,
}
