namespace _GameCore.Modules.Purchase;

// Catalogue order, unless the catalogue asks for the store's own: by category, then by a price that suits the player's last purchase.
public sealed partial class StoreHelper
{
    public List<IExternalStoreProductHolder> SortedExternalProducts { get; } = [];

    public List<InternalProduct> SortedInternalProducts { get; } = [];

    private static IAPController Purchases => IAPController.instance;

    public int GetOfferPriority(PurchaseOfferType type) =>
        ExternalProductsOrder.IndexOf(type) is >= 0 and var index ? ExternalProductsOrder.Count - index : -1;

    /// <summary>Lower comes first. A category that is listed twice is looked for at its first place, and ranks at its last.</summary>
    public int GetCategoryPriority(ProductCategory category) =>
        CategoryOrder.Where(listed => category.HasFlag(listed)).Select(listed => CategoryOrder.LastIndexOf(listed))
            .FirstOrDefault(int.MaxValue);

    /// <summary>A newcomer sees the cheapest first. A payer is featured the next step up from the last purchase.</summary>
    private static (int Group, float Order) PriceRank(InternalProduct product, StoreContentType contentType)
    {
        var coefficient = Purchases.GetPackageCoefficient((float)product.StoreProductPrice);
        if (IAPController.PurchaseHistory.purchases is not [.., { priceCoefficient: var last }])
        {
            return (0, coefficient);
        }

        return contentType switch
        {
            StoreContentType.Expanded => (0, product.Category.HasFlag(ProductCategory.HardCurrency) ? coefficient : -coefficient),
            StoreContentType.Collapsed when coefficient > last && !MathEx.Approximately(coefficient, last) => (0, coefficient),
            StoreContentType.Collapsed => (1, -coefficient),
            _ => default,
        };
    }

    private void SortExternalStoreProducts()
    {
        var offers = ExternalProducts.Where(offer => offer.StoreOfferDisplayable);
        var byPriority = offers.OrderByDescending(offer => GetOfferPriority(offer.PurchaseOfferType));
        Refill(SortedExternalProducts, Purchases.UseCustomSortingAlgorithmsForStore ? byPriority : offers);
    }

    private void SortInternalStoreProducts(StoreContentType contentType) => Refill(
        SortedInternalProducts,
        Purchases.UseCustomSortingAlgorithmsForStore
            ? InternalProducts.OrderBy(product => (GetCategoryPriority(product.Category), PriceRank(product, contentType)))
            : InternalProducts.OrderBy(product => product.ProductInfo is { } info ? Purchases.Products.IndexOf(info) : -1));
}
