namespace _GameCore.Scripts;

/// <summary>The content of a pooled list: the layout of all its data, and the few rows that are alive.</summary>
public abstract partial class PooledScrollRectContent<TObject, TData> : Component
    where TObject : class, IPooledScrollRectElement
    where TData : IPooledScrollRectElementData
{
    private BasePooledScrollRect? pooledScrollRect;

    public float marginTop { get; init; }

    public float marginBottom { get; init; }

    public float spacing { get; init; }

    /// <summary>The kind of row that shows each class of data. The class must match exactly.</summary>
    public abstract Dictionary<Type, ObjectType> ObjectTypes { get; set; }

    public List<TData> DataCollection { get; private set; } = [];

    public ListDirection Direction { get; private set; }

    /// <summary>The live rows, from the top of the screen down.</summary>
    public List<TObject> Elements { get; } = [];

    public float ResolutionMultiplier { get; protected set; } = 1;

    public ContentPreview ContentPreview { get; private set; }

    public PivotPosition pivotPosition { get; private set; }

    public RectNode rectTransform => Rect;

    public virtual float MarginTop => marginTop;

    public virtual float MarginBottom => marginBottom;

    public float Spacing => spacing;

    public float ScrollRectLocalScale => pooledScrollRect?.Node.LocalScale.Y ?? 1;

    public float WorldMarginTop => ToWorld(MarginTop);

    public float WorldMarginBottom => ToWorld(MarginBottom);

    public float WorldSpacing => ToWorld(spacing);

    public TObject? TopElement => Elements.FirstOrDefault();

    public TObject? BottomElement => Elements.LastOrDefault();

    /// <summary>The world y above the top row and the gap or margin that follows it.</summary>
    public float TopPosition => TopElement?.TopPosition + (HasReachedTop ? WorldMarginTop : WorldSpacing) ?? Node.Position.Y;

    public float BottomPosition => BottomElement?.BottomPosition - (HasReachedBottom ? WorldMarginBottom : WorldSpacing) ?? Node.Position.Y;

    public bool HasReachedTop => TopElement?.DataIndex == (Direction == ListDirection.UpToDown ? 0 : DataCollection.Count - 1);

    public bool HasReachedBottom => BottomElement?.DataIndex == (Direction == ListDirection.DownToUp ? 0 : DataCollection.Count - 1);

    private IPinnedElementHolder? Pin => pooledScrollRect is IPinnedElementHolder { AnyElementCanBePinned: true } pin ? pin : null;

    /// <summary>Makes a row live at the top (<c>DownToUp</c>) or the bottom of the others. Null when the pool gives none.</summary>
    public virtual TObject? AddObject(int dataIndex, TData data, ListDirection direction)
    {
        var element = GetObject(dataIndex, data, direction);
        if (element is not null && pooledScrollRect is not null && Pin is { } pin && pin.TargetDataIndexToPin == dataIndex)
        {
            element.Node.SetActive(!pin.TargetElementPinned);
            pin.UpdateTargetValuesToPin(pooledScrollRect, data, element);
        }

        return element;
    }

    /// <summary>Hands back the rows that lie wholly outside two world heights. One always stays, to grow the list from.</summary>
    public virtual void ResetUnseenElements(float topPosition, float bottomPosition)
    {
        var spare = Elements.Count - 1;
        Elements.RemoveAll(element =>
        {
            var rect = element.RectTransform;
            if (spare == 0 || (rect.GetBottomPosition().Y <= topPosition && rect.GetTopPosition().Y >= bottomPosition))
            {
                return false;
            }

            spare--;
            if (Pin is { } pin && pin.GetTargetElementToPin<TObject>() == element)
            {
                pin.UpdateTargetElementToPin<TObject>(null);
            }

            ResetElement(element);
            return true;
        });
    }

    public void ResetContent()
    {
        Elements.ForEach(ResetElement);
        Elements.Clear();
        rectTransform.AnchoredPosition = Vector2.Zero;
    }

    protected virtual TObject? GetObject(int dataIndex, TData data, ListDirection direction)
    {
        if (PoolFactory.instance.GetObject(GetObjectType(data), rectTransform) is not TObject element)
        {
            return null;
        }

        element.DataIndex = dataIndex;
        element.Initialize(dataIndex, data);
        element.RectTransform.AnchoredPosition = GetElementAnchoredPosition(dataIndex);
        SetObjectSiblingIndex(element, direction);
        return element;
    }

    /// <summary>Makes a row whose anchors stretch sideways span the content.</summary>
    protected virtual void StretchObjectRectTransform(TObject? element)
    {
        if (element?.RectTransform is { } rect)
        {
            rect.OffsetMin = rect.OffsetMin with { X = 0 };
            rect.OffsetMax = rect.OffsetMax with { X = 0 };
        }
    }

    protected virtual void SetObjectSiblingIndex(TObject element, ListDirection direction)
    {
        if (direction == ListDirection.DownToUp)
        {
            Elements.Insert(0, element);
            element.Node.SiblingIndex = 0;
        }
        else
        {
            Elements.Add(element);
            element.Node.MoveToFront();
        }
    }

    protected virtual ObjectType GetObjectType(TData data) => ObjectTypes.GetValueOrDefault(data.GetType());

    protected virtual void ResetElement(TObject element) => element.ResetObject();

    private float ToWorld(float length) => length / ContentPreview.CanvasUnitsPerWorldUnit * ResolutionMultiplier * ScrollRectLocalScale;
}
