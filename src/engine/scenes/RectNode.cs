namespace Pebblemoor.Engine;

/// <summary>A node of the interface: a rectangle tied to its parent's by anchors. Y is up; anchors and pivot run from 0 to 1.</summary>
public sealed class RectNode(string name) : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The upright box around the rectangle in world x and y.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public override Vector3 LocalPosition
    {
        set
        {
            _anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Adds a child that covers this rectangle.</summary>
    public RectNode AddRect(string name) => AddChild(new RectNode(name).Stretch());

    /// <summary>Makes the rectangle cover its parent, less the margins.</summary>
    public RectNode Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Ties the pivot to one point of the parent (see <see cref="Anchor"/>), at an offset, keeping the size.</summary>
    public RectNode Pin(Vector2 anchor, float x = 0, float y = 0)
    {
        var size = Size;
        (AnchorMin, AnchorMax, SizeDelta, AnchoredPosition) = (anchor, anchor, size, new Vector2(x, y));
        return this;
    }

    private protected override void OnParentChanged() => Resolve();

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Resolve();
        }
    }

    private void Resolve()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z);
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectNode)?.Resolve();
        }
    }
}
