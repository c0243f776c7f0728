/*
 * Builds the list of rows that a store view shows. CreateStoreData sorts the products, filters the
 * sorted lists and merges the result into MergedData, in a short or a full form depending on the
 * content type of the current view. The steps hand over through the shared lists, so each depends
 * on the one before it having run in the same build.
 */
namespace _GameCore.Modules.Purchase;

// Offers come first, then bundles, then one grid of coin packs, and last the expand row if anything is left out.
public sealed partial class StoreHelper
{
    /// <summary>
    /// One limit for offers and bundles together, not for each of them.
    /// </summary>
    public const int FEATURED_BUNDLE_PRODUCT_LIMIT = 2;
    public const int FEATURED_HARD_CURRENCY_PRODUCT_LIMIT = 3;

    private readonly ExpandButtonData expandButtonData = new();

    public List<IExternalStoreProductHolder> FilteredExternalProducts { get; } = [];

    public List<InternalProduct> FilteredInternalProducts { get; } = [];

    public List<IStoreScrollRectElementData> FeaturedBundleGroup { get; } = [];

    public List<IStoreScrollRectElementData> FeaturedHardCurrencyGroup { get; } = [];

    public List<IStoreScrollRectElementData> MergedData { get; } = [];

    /// <summary>The rows for the calling view, or else the current one. Every build refills and returns the same list.</summary>
    public List<IStoreScrollRectElementData> CreateStoreData(IStoreView? caller = null)
    {
        CurrentStoreView = caller ?? CurrentStoreView;
        var filters = CurrentFilters ?? [];
        MergedData.Clear();
        // Called before the content type is read for sorting and merging, so a change that the
        // filters make to it counts in this build.
        FiltersHelper.ModifyStoreProperties(filters);
        SortExternalStoreProducts();
        SortInternalStoreProducts(CurrentStoreContentType);
        ApplyFilters(filters);
        if (CurrentStoreContentType == StoreContentType.Collapsed)
        {
            MergeFeaturedProductLists();
        }
        else
        {
            MergeAllProductLists();
        }

        TryAddExpandButton();
        FiltersHelper.ModifyInitialFocusedProductIndex(filters);
        return MergedData;
    }

    /// <summary>
    /// Keeps the list object, so holders of it see the new content. The items must not be drawn
    /// from the list itself, since it is emptied before they are read.
    /// </summary>
    private static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }

    private void ApplyFilters(FilterType[] filters)
    {
        Refill(FilteredExternalProducts, SortedExternalProducts.Where(offer => FiltersHelper.Apply(filters, offer)));
        Refill(FilteredInternalProducts, SortedInternalProducts.Where(product => FiltersHelper.Apply(filters, product)));
    }

    private void MergeAllProductLists()
    {
        MergedData.AddRange(FilteredExternalProducts);
        MergedData.AddRange(FilteredInternalProducts.OfType<InternalBundleProduct>());
        // Added even if no pack passed the filters; the grid is then empty.
        MergedData.Add(new InternalHardCurrencyWrapper(FilteredInternalProducts));
    }

    private void MergeFeaturedProductLists()
    {
        MergedData.AddRange(FilteredExternalProducts.Take(FEATURED_BUNDLE_PRODUCT_LIMIT));
        var bundles = FilteredInternalProducts.OfType<InternalBundleProduct>();
        var packs = new InternalHardCurrencyWrapper(FilteredInternalProducts, FEATURED_HARD_CURRENCY_PRODUCT_LIMIT);
        // MergedData holds just the offers at this point, so bundles get the places that are left:
        // one offer leaves room for one bundle, two offers for none.
        Refill(FeaturedBundleGroup, bundles.Take(FEATURED_BUNDLE_PRODUCT_LIMIT - MergedData.Count));
        Refill(FeaturedHardCurrencyGroup, [packs]);
        MergedData.AddRange(FeaturedBundleGroup);
        MergedData.AddRange(FeaturedHardCurrencyGroup);
    }

    private void TryAddExpandButton()
    {
        // A grid counts as many products as it has packs: one offer, one bundle and a grid of
        // three make 5.
        var shown = MergedData.Sum(row => row is InternalHardCurrencyWrapper grid ? grid.Products.Count : 1);
        if (shown + ExternalProducts.Count < AvailableStoreProductsCount)
        {
            MergedData.Add(expandButtonData);
        }
    }
}
