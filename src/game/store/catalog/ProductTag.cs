namespace _GameCore.Modules.Purchase;

/// <summary>The badges of a product in the store.</summary>
[Flags]
public enum ProductTag
{
    MostPopularOffer = 2,
    BestOffer = 4,
}
