/*
 * Gives the store views their shared behaviour through default interface methods: the state of a
 * visit, the row build and the signal handling. The visit's properties are set first; BuildRows
 * then has the helper turn the view into data and hands that to the scroll rect. While the
 * listeners are registered, the expand and refresh signals build the rows again.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>A place that shows the store's list: the full-screen panel or the menu's section.</summary>
public interface IStoreView
{
    StoreVisitSource StoreVisitSource { get; set; }

    StoreViewType StoreViewType { get; }

    StoreContentType InitialStoreContentType { get; set; }

    StoreContentType CurrentStoreContentType { get; set; }

    int InitialFocusedProductIndex { get; set; }

    FilterType[]? CurrentFilters { get; set; }

    /// <summary>The game time at which the visit began.</summary>
    float StoreVisitTime { get; set; }

    StoreScrollRect ScrollRect { get; }

    /// <summary>
    /// BuildRows creates the data before this call, so a focus index that changes during that step
    /// is the one read here.
    /// </summary>
    void InitializePanel(List<IStoreScrollRectElementData> data) => ScrollRect.Initialize(data, InitialFocusedProductIndex, 0);

    void SetStoreProperties(StoreVisitSource visitSource, StoreContentType contentType, int focusIndex, FilterType[]? filters)
    {
        StoreVisitSource = visitSource;
        // StoreScrollRectContent measures the list only while the current and initial types match,
        // so both start equal and expanding changes just the current one.
        CurrentStoreContentType = contentType;
        InitialStoreContentType = contentType;
        InitialFocusedProductIndex = focusIndex;
        CurrentFilters = filters;
        StoreVisitTime = (float)Time.Now;
    }

    ContentPreview GetContentPreview(List<IStoreScrollRectElementData> data, float scale) =>
        ScrollRect.ScrollRectContent.CreateContentPreview(data, ScrollRect.direction, ScrollRect.viewport.Rect, scale);

    void RegisterStoreListeners()
    {
        // Removing first keeps one handler per signal when registration is repeated, so a signal
        // rebuilds the rows once.
        RemoveStoreListeners();
        CommonSignal.ExpandStorePanel += ExpandStorePanel;
        CommonSignal.RefreshStorePanel += RefreshStorePanel;
    }

    void RemoveStoreListeners()
    {
        CommonSignal.ExpandStorePanel -= ExpandStorePanel;
        CommonSignal.RefreshStorePanel -= RefreshStorePanel;
    }

    void OnStoreOpened() => EventLogger.instance?.LogStoreOpened(StoreVisitSource);

    void OnStoreClosed() => EventLogger.instance?.LogStoreClosed(StoreVisitSource, StoreVisitTime);

    sealed void BuildRows() => InitializePanel(StoreHelper.instance.CreateStoreData(this));

    sealed void ExpandStorePanel()
    {
        CurrentStoreContentType = StoreContentType.Expanded;
        InitialFocusedProductIndex = 0;
        // The filters would still narrow the expanded store, so they are dropped before the
        // rebuild.
        CurrentFilters = null;
        BuildRows();
    }

    sealed void RefreshStorePanel()
    {
        if (ScrollRect.Node.IsActiveInHierarchy)
        {
            BuildRows();
        }
    }
}
