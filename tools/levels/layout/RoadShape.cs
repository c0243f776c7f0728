namespace Pebblemoor.Levels;

/// <summary>A family of roads: corners in driving order for a given width and height, joined by straights and rounded.</summary>
public sealed record RoadShape(string Name, bool IsClosed, Range Widths, Range Heights, Func<int, int, (int X, int Y)[]> Corners)
{
    private const int SizeStep = 2;

    public float CornerRadius { get; init; } = 4;

    /// <summary>Every size of the shape, turned over as asked and moved to the grid's origin.</summary>
    public IEnumerable<Vector2[]> Outlines(bool mirrored, bool flipped) =>
        from width in Steps(Widths)
        from height in Steps(Heights)
        let corners = Corners(width, height).Select(corner => new Vector2(mirrored ? -corner.X : corner.X, flipped ? -corner.Y : corner.Y))
        let origin = Box.Covering(corners).Min
        select corners.Select(corner => corner - origin).ToArray();

    private static IEnumerable<int> Steps(Range range) =>
        Enumerable.Range(0, ((range.End.Value - range.Start.Value) / SizeStep) + 1).Select(step => range.Start.Value + (step * SizeStep));
}
