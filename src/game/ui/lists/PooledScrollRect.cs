/*
 * Builds a list outward from one focused row and keeps it filled while it scrolls. Each movement
 * adds rows at both ends until they reach the visibility lines or the data runs out, and then
 * gives up the rows beyond those lines. The content object holds the data, the live rows and the
 * layout, while this class decides when rows come and go. Nothing follows a movement until
 * Initialize has set isInitialized.
 */
namespace _GameCore.Scripts;

/// <summary>A vertical list of any length that keeps alive only the rows near its viewport.</summary>
public abstract partial class PooledScrollRect<TObject, TData, TContent> : BasePooledScrollRect
    where TObject : class, IPooledScrollRectElement
    where TData : IPooledScrollRectElementData
    where TContent : PooledScrollRectContent<TObject, TData>
{
    /// <summary>Raised with the normalised position once the rows have followed a movement.</summary>
    public Action<Vector2>? OnValueChanged;

    public required TContent ScrollRectContent { get; set; }

    public List<TData> DataCollection => ScrollRectContent.DataCollection;

    public List<TObject> Elements => ScrollRectContent.Elements;

    public override float ResolutionMultiplier => ScrollRectContent.ResolutionMultiplier;

    public override int LastDataIndex => DataCollection.Count - 1;

    public override bool HasReachedTop => ScrollRectContent.HasReachedTop;

    public override bool HasReachedBottom => ScrollRectContent.HasReachedBottom;

    public override int ElementCount => Elements.Count;

    private float TopVisibilityLine => ViewportTop + ViewportWorldPaddingTop;

    private float BottomVisibilityLine => ViewportBottom - ViewportWorldPaddingBottom;

    /// <summary>
    /// IndexOf goes by equality and gives the first match when items repeat.
    /// </summary>
    public override int GetDataIndex<T>(T data) => data is TData item ? DataCollection.IndexOf(item) : -1;

    /// <summary>Builds the list anew around one row.</summary>
    public virtual void Initialize(List<TData> data, int focusedDataIndex, float ratio = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(focusedDataIndex);
        // The old rows are given up before the content takes the new data, and the content must be
        // laid out before the focused row can be placed. The flag is set near the end, so that
        // movements raised during the build are ignored.
        ResetScrollRect();
        ScrollRectContent.Initialize(this, data, direction);
        InitializeLimitButtons();
        CreateFocusedItem(data, focusedDataIndex, ratio);
        TryToAddNewObjects();
        SetScrollableState(true);
        isInitialized = true;
        // The attempt made while adding rows had no effect, because the flag was not yet set.
        TryToPinTargetElement();
    }

    public virtual void UpdateDataAndContent(List<TData> data)
    {
        ScrollRectContent.UpdateContent(data);
        // New data can leave gaps or surplus rows without any scrolling, so a movement is played
        // by hand. Listeners of OnValueChanged receive zero as the position.
        ScrollMoved(Vector2.Zero);
    }

    public virtual void ResetScrollRect()
    {
        if (!isInitialized)
        {
            return;
        }

        ResetPinnedElement();
        // Cleared before the movement is stopped, so that a change raised from here on can't add
        // rows to a list being emptied.
        isInitialized = false;
        StopMovement();
        SetScrollableState(false);
        ScrollRectContent.ResetContent();
    }

    public virtual void StopMovement() => scrollRect.StopMovement();

    protected override void OnEnable()
    {
        scrollRect.ValueChanged += ScrollMoved;
        RegisterLimitButtons();
    }

    protected override void OnDisable()
    {
        scrollRect.ValueChanged -= ScrollMoved;
        StopLimitButtons();
    }

    protected virtual void TryToAddNewObjects()
    {
        TryToPinTargetElement();
        // Each added row becomes the new edge, so the loop walks on through the data. It ends when
        // the line is reached, when there is no neighbour or when no row could be added.
        while (TryToAddNewObjectToBottom())
        {
        }

        while (TryToAddNewObjectToTop())
        {
        }
    }

    private void ScrollMoved(Vector2 position)
    {
        if (isInitialized)
        {
            // Adding comes first because it grows from the live edge rows. If a long jump had
            // already cleared them all, filling would start again from index 0.
            TryToAddNewObjects();
            ResetUnseenContainers();
            OnValueChanged.Raise(position);
        }
    }

    private void ResetUnseenContainers() => ScrollRectContent.ResetUnseenElements(TopVisibilityLine, BottomVisibilityLine);

    private bool TryToAddNewObjectToTop() =>
        ScrollRectContent.TopPosition < TopVisibilityLine
        && GetNextAvailableDataToAddTop(out var data) is var index
        && data is not null
        && ScrollRectContent.AddObject(index, data, ListDirection.DownToUp) is not null;

    private bool TryToAddNewObjectToBottom() =>
        ScrollRectContent.BottomPosition > BottomVisibilityLine
        && GetNextAvailableDataToAddBottom(out var data) is var index
        && data is not null
        && ScrollRectContent.AddObject(index, data, ListDirection.UpToDown) is not null;

    private int GetNextAvailableDataToAddTop(out TData? data) =>
        GetNeighbour(ScrollRectContent.TopElement, direction == ListDirection.DownToUp, out data);

    private int GetNextAvailableDataToAddBottom(out TData? data) =>
        GetNeighbour(ScrollRectContent.BottomElement, direction == ListDirection.UpToDown, out data);

    private int GetNeighbour(TObject? edge, bool indexesGrow, out TData? data)
    {
        // Without a live edge row, current is -1 and next is 0 in both directions, so filling
        // starts at the first item. At index 0 going down, next stays 0 and equals current; after
        // the last item, next passes LastDataIndex. Both leave the data at its default.
        var current = edge is { Node.IsDestroyed: false } ? edge.DataIndex : -1;
        var next = indexesGrow ? current + 1 : Math.Max(current - 1, 0);
        data = next != current && next <= LastDataIndex ? DataCollection[next] : default;
        return next;
    }
}
