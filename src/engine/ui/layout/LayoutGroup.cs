namespace Pebblemoor.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}

/// <summary>
/// Lines its active children up, left to right or top to bottom. It moves them only when the result changes,
/// so a child may be animated in between.
/// </summary>
public class LayoutGroup : LayoutController, IPreferredSize
{
    private readonly List<(RectNode Node, Rect Place)> _places = [];
    private readonly List<(RectNode Node, Rect Place)> _applied = [];

    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>After this many children a further row (or column) begins, which makes a grid.</summary>
    public int ChildrenPerLine { get; set; } = int.MaxValue;

    public float LineSpacing { get; set; }

    /// <summary>Gives the children their preferred size. Without it only a layout element changes a child's size.</summary>
    public bool ControlsChildSize { get; set; }

    public Vector2 PreferredSize => Measure() + Padding.Size;

    protected internal override void Arrange()
    {
        var block = Measure();
        var area = new Rect(new Vector2(Padding.Left, Padding.Bottom), Rect.Size - Padding.Size);
        var corner = area.Min + (area.Size - block) * Alignment;
        for (var i = 0; i < _places.Count; i++)
        {
            var (node, place) = _places[i];
            _places[i] = (node, place with { X = corner.X + place.X, Y = corner.Y + block.Y - place.YMax });
        }

        if (_places.SequenceEqual(_applied))
        {
            return;
        }

        foreach (var (node, place) in _places)
        {
            var pivot = place.PointAt(node.Pivot);
            node.Pin(Anchor.BottomLeft, pivot.X, pivot.Y).Size = place.Size;
        }

        _applied.Clear();
        _applied.AddRange(_places);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _applied.Clear();
    }

    /// <summary>Fills in the places, measured from the block's top left corner with y down, and answers the block's size.</summary>
    private Vector2 Measure()
    {
        _places.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { IsActiveSelf: true } child && child.Get<LayoutElement>() is var element and not { IgnoreLayout: true })
            {
                var size = ControlsChildSize || element is not null ? Layout.PreferredSize(child) : child.Size;
                _places.Add((child, new Rect(Vector2.Zero, size)));
            }
        }

        var block = Vector2.Zero;
        for (var first = 0; first < _places.Count; first += LineLength(first))
        {
            block = new Vector2(Math.Max(block.X, MeasureLine(first).X), 0);
        }

        var alignment = Along(new Vector2(Alignment.X, 1 - Alignment.Y));
        for (var first = 0; first < _places.Count; first += LineLength(first))
        {
            var line = MeasureLine(first);
            var pen = new Vector2((block.X - line.X) * alignment.X, first == 0 ? 0 : block.Y + LineSpacing);
            for (var i = first; i < first + LineLength(first); i++)
            {
                var (node, place) = _places[i];
                var size = Along(place.Size);
                _places[i] = (node, new Rect(Along(pen + new Vector2(0, (line.Y - size.Y) * alignment.Y)), place.Size));
                pen.X += size.X + Spacing;
            }

            block.Y = pen.Y + line.Y;
        }

        return Along(block);
    }

    private int LineLength(int first) => Math.Clamp(ChildrenPerLine, 1, _places.Count - first);

    private Vector2 MeasureLine(int first)
    {
        var line = new Vector2(-Spacing, 0);
        for (var i = first; i < first + LineLength(first); i++)
        {
            var size = Along(_places[i].Place.Size);
            line = new Vector2(line.X + Spacing + size.X, Math.Max(line.Y, size.Y));
        }

        return line;
    }

    /// <summary>Swaps between (x, y) and (along the axis, across it).</summary>
    private Vector2 Along(Vector2 vector) => Axis == Axis.Horizontal ? vector : new Vector2(vector.Y, vector.X);
}
