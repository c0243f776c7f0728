/*
 * Computes where every row of the data belongs and fits the content's rect to it, without needing
 * live rows. Initialize stores the data, builds the preview from the specimens' sizes, and then
 * takes the height and pivot from it. UpdateContent does the same for changed data, but also moves
 * the surviving rows and shifts the content to hold a reference point still. The position methods
 * answer from the preview, so they work for rows that aren't alive.
 */
namespace _GameCore.Scripts;

public abstract partial class PooledScrollRectContent<TObject, TData>
{
    /// <summary>Lays the data out. The live rows are left as they are.</summary>
    public virtual void Initialize(BasePooledScrollRect pooledScrollRect, List<TData> data, ListDirection direction)
    {
        this.pooledScrollRect = pooledScrollRect;
        DataCollection = data;
        Direction = direction;
        // The preview takes a copy of the multiplier, so this must come before it is created.
        SetResolution();
        ContentPreview = CreateContentPreview(data, direction, pooledScrollRect.viewport.Rect, ScrollRectLocalScale);
        SetContentRect();
    }

    public virtual void SetResolution() => ResolutionMultiplier = 1 / Extensions.GetCanvasMultiplier();

    /// <summary>Swaps the data. Rows whose data is still there stay alive, and the view stays steady.</summary>
    public virtual void UpdateContent(List<TData> data)
    {
        var list = pooledScrollRect ?? throw new InvalidOperationException("A list is initialised before its data is swapped.");
        // Measured before the rect changes and again after the new layout; the difference moves
        // the content back. If the point was at 4 and is now at 3, the content rises by 1.
        var previous = GetReferencePosition(list, checkViewportPivot: true);
        UpdateElements(data);
        Initialize(list, data, Direction);
        var updated = GetReferencePosition(list, checkViewportPivot: false);
        // Needs both the new indexes from UpdateElements and the new preview from Initialize.
        UpdateElementsPositions();
        AddOffsetToContent(previous - updated);
    }

    /// <summary>Measures the data with the pools' specimens; changes nothing.</summary>
    public ContentPreview CreateContentPreview(List<TData>? data, ListDirection direction, Rect viewportRect, float scale)
    {
        if (data is not { Count: > 0 })
        {
            return default;
        }

        var sizes = data.ConvertAll(Measure);
        var total = MarginTop + MarginBottom + spacing * (data.Count - 1) + sizes.Sum(size => size.Y);
        var (sign, margin) = direction == ListDirection.UpToDown ? (-1, MarginTop) : (1, MarginBottom);
        // The edge runs from the content's centre towards growing indexes. Going down, with rows
        // of 100 and 50, margins of 10 and spacing of 10, the total is 180 and the edge starts at
        // -80. The first centre is -(-80 + 50) = 30; the edge moves on by 110 to 30, and the
        // second centre is -(30 + 25) = -55.
        var edge = margin - total / 2;
        var rects = new List<Rect>(sizes.Count);
        foreach (var size in sizes)
        {
            rects.Add(new Rect(0, sign * (edge + size.Y / 2), size.X, size.Y));
            edge += size.Y + spacing;
        }

        return new ContentPreview(direction, MarginTop, MarginBottom, viewportRect, scale, ResolutionMultiplier, rects);
    }

    public void SetPivot(PivotPosition pivot)
    {
        pivotPosition = pivot;
        rectTransform.SetPivot(rectTransform.Pivot with { Y = ContentPreview.PivotY(pivot) });
    }

    /// <summary>
    /// The preview measures its offsets from its own pivot, so this and the method below hold while
    /// the content keeps the pivot that SetContentRect gave it.
    /// </summary>
    public Vector2 GetContentMaxWorldPosition() => ContentPreview.GetContentMaxWorldPosition(Node.Position.XY);

    public Vector2 GetContentMinWorldPosition() => ContentPreview.GetContentMinWorldPosition(Node.Position.XY);

    public Vector2 GetElementWorldPosition(int elementIndex) => ContentPreview.GetElementWorldPosition(rectTransform, elementIndex);

    public Vector2 GetElementAnchoredPosition(int elementIndex) => ContentPreview.GetElementAnchoredPosition(elementIndex);

    public float GetElementWorldHeight(int elementIndex) => ContentPreview.GetElementWorldHeight(elementIndex);

    internal void AddOffsetToContent(Vector2 worldOffset) => Node.Position += worldOffset.WithZ(0);

    private Vector2 Measure(TData item)
    {
        if (PoolFactory.instance.GetPool(GetObjectType(item))?.poolObject is TObject specimen)
        {
            return specimen.RectTransform.Size with { Y = specimen.GetHeight(item) };
        }

        Log.Error("No pooled row can show", item.GetType().Name, obj: Node);
        // A zero size keeps the preview's indexes in step with the data.
        return Vector2.Zero;
    }

    private void SetContentRect()
    {
        // Without data the preview is the default one, which gives a height of 0 and the top
        // pivot.
        rectTransform.Size = rectTransform.Size with { Y = ContentPreview.Height };
        SetPivot(ContentPreview.PivotPosition);
    }

    private void UpdateElements(List<TData> data) => Elements.RemoveAll(element =>
    {
        // The item's own equality decides whether it is still there. The predicate also does the
        // work: a row that stays gets its new index, and one that goes is reset before it leaves
        // the list.
        if (element.GetData<TData>() is { } item && data.IndexOf(item) is >= 0 and var index)
        {
            element.DataIndex = index;
            return false;
        }

        ResetElement(element);
        return true;
    });

    private void UpdateElementsPositions() =>
        Elements.ForEach(element => element.RectTransform.AnchoredPosition = GetElementAnchoredPosition(element.DataIndex));

    /// <summary>The point that must not move when the data changes.</summary>
    private Vector2 GetReferencePosition(BasePooledScrollRect list, bool checkViewportPivot)
    {
        // A list shorter than its viewport is held by the viewport's pivot, a longer one by the
        // focus alignment. For the first measurement a short list uses the viewport's own point,
        // so that the new content is brought to that point and not to where the old content lay.
        var isShort = rectTransform.Size.Y < list.viewport.Size.Y;
        var measured = isShort && checkViewportPivot ? list.viewport : rectTransform;
        return (isShort, list.viewport.Pivot.Y, list.focusAlignment) switch
        {
            (true, 1, _) or (false, _, Alignment.Top) => measured.GetTopPosition(),
            (true, 0, _) or (false, _, Alignment.Bottom) => measured.GetBottomPosition(),
            _ => measured.Position.XY,
        };
    }
}
