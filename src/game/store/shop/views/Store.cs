/*
 * Shows the store inside the menu, where two separate events drive it. Culling decides when the
 * list is active and built, while a section change decides when a visit is logged and the signals
 * are heard. The rows can therefore be built as the section comes into view, before it is the
 * current one.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>The store as a section of the menu. A visit lasts while the section is the current one.</summary>
public sealed class Store : Section, IStoreView, IPositionTargetHolder
{
    public Node? warningArea;

    public override MenuSectionType Type => MenuSectionType.Store;

    public StoreVisitSource StoreVisitSource { get; set; }

    public StoreViewType StoreViewType => StoreViewType.MenuSection;

    public StoreContentType InitialStoreContentType { get; set; } = StoreHelper.DEFAULT_STORE_CONTENT_TYPE;

    public StoreContentType CurrentStoreContentType { get; set; } = StoreHelper.DEFAULT_STORE_CONTENT_TYPE;

    public int InitialFocusedProductIndex { get; set; }

    public FilterType[]? CurrentFilters { get; set; }

    public float StoreVisitTime { get; set; }

    public required Canvas Canvas { get; init; }

    public required RectNode ScrollRectParent { get; init; }

    public required StoreScrollRect ScrollRect { get; init; }

    public PositionTarget[] PositionTargets { get; set; } = [];

    /// <summary>
    /// Default interface methods can't be called on the class itself, only through the interface
    /// type.
    /// </summary>
    private IStoreView View => this;

    public override void Initialize()
    {
        warningArea?.SetActive(false);
        // With InitializeIfOnlyVisible set, a section out of view builds nothing here and waits
        // for OnRectCullingChanged.
        if (IsVisible || !InitializeIfOnlyVisible)
        {
            SetActiveScrollRect(true);
            View.BuildRows();
        }
    }

    public override void OnRectCullingChanged(bool visible)
    {
        if (!visible)
        {
            IsVisible = false;
            IsSectionFullyVisible = false;
            SetActiveScrollRect(false);
        }
        else if (!IgnoreRectCullingChecker)
        {
            // This must come before Initialize, which reads IsVisible to decide whether to build.
            IsVisible = true;
            Initialize();
        }
    }

    protected override void OnSectionChanged(MenuSectionType from, MenuSectionType to)
    {
        if (to == Type)
        {
            View.OnStoreOpened();
            View.RegisterStoreListeners();
        }
        else if (from == Type)
        {
            View.OnStoreClosed();
            View.RemoveStoreListeners();
        }
    }

    public void SetActiveScrollRect(bool active) => ScrollRectParent.SetActive(active);

    /// <summary>
    /// Keeps the signals from rebuilding the rows of a disabled section. The listeners come back
    /// with the next change to the store section.
    /// </summary>
    protected override void OnDisable() => View.RemoveStoreListeners();
}
