/*
 * Holds the products on sale and tracks which store view is current, the section in the menu or
 * the full-screen panel. Other features register their offers here, which also starts fetching
 * them. The Push methods and MoveToStoreSectionInMenu make a view current and give it its source,
 * content type and filters; the properties here then read from that view, with defaults while
 * there is none.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Knows what the store sells, and takes the player there.</summary>
public sealed partial class StoreHelper : Singleton<StoreHelper>
{
    public const StoreContentType DEFAULT_STORE_CONTENT_TYPE = StoreContentType.Expanded;

    public required List<ProductCategory> CategoryOrder { get; set; }

    public required List<PurchaseOfferType> ExternalProductsOrder { get; set; }

    public required List<InternalHardCurrencyProduct> InternalHardCurrencyProducts { get; set; }

    public required List<InternalBundleProduct> InternalBundleProducts { get; set; }

    public required Canvas FullScreenCanvas { get; init; }

    public List<IExternalStoreProductHolder> ExternalProducts { get; } = [];

    /// <summary>
    /// Evaluated anew on each pass, so it follows changes to both lists. Bundles come first, and as
    /// OrderBy is stable, they stay ahead of packs that rank equal.
    /// </summary>
    public IEnumerable<InternalProduct> InternalProducts => InternalBundleProducts.Concat<InternalProduct>(InternalHardCurrencyProducts);

    /// <summary>
    /// Counts the registered products before filtering, including offers that cannot be displayed
    /// at the moment.
    /// </summary>
    public int AvailableStoreProductsCount => InternalHardCurrencyProducts.Count + InternalBundleProducts.Count + ExternalProducts.Count;

    /// <summary>The view that was last navigated to, or last asked for its rows.</summary>
    public IStoreView? CurrentStoreView { get; private set; }

    public FilterType[]? CurrentFilters => CurrentStoreView?.CurrentFilters;

    public StoreContentType CurrentStoreContentType
    {
        get => CurrentStoreView?.CurrentStoreContentType ?? DEFAULT_STORE_CONTENT_TYPE;
        // Without a current view the value is dropped, and the getter goes on answering the
        // default.
        set => CurrentStoreView?.CurrentStoreContentType = value;
    }

    public StoreContentType InitialStoreContentType => CurrentStoreView?.InitialStoreContentType ?? DEFAULT_STORE_CONTENT_TYPE;

    public StoreVisitSource StoreVisitSource => CurrentStoreView?.StoreVisitSource ?? StoreVisitSource.None;

    public StoreViewType? StoreViewType => CurrentStoreView?.StoreViewType;

    public Canvas? MenuSectionCanvas => MenuSection?.Canvas;

    /// <summary>
    /// Null while there is no menu controller, which is how MoveToStoreSectionInMenu recognises
    /// that it is outside the menu.
    /// </summary>
    private static SectionsController? Sections => GameManager.instance.MenuController?.SectionsController;

    private static Store? MenuSection => Sections?.GetSection<Store>(MenuSectionType.Store);

    /// <summary>
    /// Covers the store's own bundles and packs, not the offers of other features. OnFetched uses
    /// it to decide whether the store panel needs a refresh.
    /// </summary>
    public bool Sells(ProductInfo product) => InternalProducts.Any(own => own.ReferenceProductInfo?.UniversalID == product.UniversalID);

    public void RegisterExternalProduct(IExternalStoreProductHolder holder)
    {
        // A holder that registers twice is listed once and does not start a second fetch.
        if (!ExternalProducts.Contains(holder))
        {
            ExternalProducts.Add(holder);
            holder.FetchProduct().Forget();
        }
    }

    public void UnregisterExternalProduct(IExternalStoreProductHolder holder) => ExternalProducts.Remove(holder);

    /// <summary>Queues the full-screen store.</summary>
    public void PushCommandInMainFlow(
        bool interrupt,
        bool prepend,
        StoreVisitSource visitSource,
        StoreContentType contentType = DEFAULT_STORE_CONTENT_TYPE,
        params FilterType[] filters) =>
        CommandManager.PushCommandInMainFlow(CreatePanelCommand(visitSource, contentType, filters), interrupt, prepend);

    public void PushCommandInSubFlow(
        bool interrupt,
        bool prepend,
        StoreVisitSource visitSource,
        StoreContentType contentType = DEFAULT_STORE_CONTENT_TYPE,
        params FilterType[] filters) =>
        CommandManager.PushCommandInSubFlow(CreatePanelCommand(visitSource, contentType, filters), interrupt, prepend);

    /// <summary>Does nothing outside the menu. A visit that is under way keeps its source.</summary>
    public void MoveToStoreSectionInMenu(
        StoreVisitSource visitSource, StoreContentType contentType = DEFAULT_STORE_CONTENT_TYPE, params FilterType[] filters)
    {
        if (Sections is not { } sections || MenuSection is not IStoreView section)
        {
            return;
        }

        // Done even if the section is already open, so that the properties here describe the menu
        // section and not a panel used earlier.
        CurrentStoreView = section;
        if (sections.CurrentSection != MenuSectionType.Store)
        {
            // Set before the change of section, so that the section opens with its content type
            // and filters in place.
            section.SetStoreProperties(visitSource, contentType, 0, filters);
            sections.ChangeSection(MenuSectionType.Store);
        }
    }

    private PanelCommand CreatePanelCommand(StoreVisitSource visitSource, StoreContentType contentType, FilterType[] filters)
    {
        var panel = SO_PanelInitializer.instance.GetPanel<StorePanel>();
        // The panel becomes current when the command is created, not when it runs. The local
        // variable ties the callback to this panel, even if another view is current by then.
        var view = CurrentStoreView = panel;
        return new PanelCommand(panel, () =>
        {
            // Left to the callback, so a queued command does not change the panel's properties
            // before its turn.
            view.SetStoreProperties(visitSource, contentType, 0, filters);
            panel.Node.LocalPosition = Vector3.Zero;
            return Task.CompletedTask;
        });
    }
}
