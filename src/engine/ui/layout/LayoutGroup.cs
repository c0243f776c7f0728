namespace Pebblemoor.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);
}

/// <summary>
/// Lines its active children up about its middle, left to right or top to bottom. It moves them only when the result changes,
/// so a child may be animated in between.
/// </summary>
public class LayoutGroup : LayoutController, IPreferredSize
{
    private readonly List<(RectNode Node, Rect Place)> _places = [];
    private readonly List<(RectNode Node, Rect Place)> _applied = [];

    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    public Vector2 PreferredSize => Measure() + Padding.Size;

    protected internal override void Arrange()
    {
        var block = Measure();
        var area = new Rect(new Vector2(Padding.Left, Padding.Bottom), Rect.Size - Padding.Size);
        var corner = area.Min + (area.Size - block) / 2;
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
                var size = element is null ? child.Size : Layout.PreferredSize(child);
                _places.Add((child, new Rect(Vector2.Zero, size)));
            }
        }

        var breadth = 0f;
        foreach (var (_, place) in _places)
        {
            breadth = Math.Max(breadth, Along(place.Size).Y);
        }

        var length = 0f;
        for (var i = 0; i < _places.Count; i++)
        {
            var (node, place) = _places[i];
            var size = Along(place.Size);
            var start = i == 0 ? 0 : length + Spacing;
            _places[i] = (node, new Rect(Along(new Vector2(start, (breadth - size.Y) / 2)), place.Size));
            length = start + size.X;
        }

        return Along(new Vector2(length, breadth));
    }

    /// <summary>Swaps between (x, y) and (along the axis, across it).</summary>
    private Vector2 Along(Vector2 vector) => Axis == Axis.Horizontal ? vector : new Vector2(vector.Y, vector.X);
}
