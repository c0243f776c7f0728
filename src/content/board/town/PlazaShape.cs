using static Pebblemoor.Content.BoardFootprint;

namespace Pebblemoor.Content;

/// <summary>The plaza's ground plan: a rectangle around the board, less any empty corner that is big enough for a garden.</summary>
internal sealed class PlazaShape
{
    private const float Margin = 1.2f;
    private const float EdgeRoom = 0.9f;
    private const float CornerRadius = 2.8f;
    private const int CornerSteps = 6;
    private const int LeastGarden = 6;

    private static readonly Vector2[] AnticlockwiseCorners = [new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];

    private readonly BoardFootprint _board;

    /// <param name="board">What the plaza lies under.</param>
    /// <param name="view">The ground in the portrait view. The side margins narrow to keep the plaza's edge within it.</param>
    public PlazaShape(BoardFootprint board, BoardBounds view)
    {
        _board = board;
        var bounds = board.Bounds;
        var left = Math.Clamp(view.MinX + EdgeRoom, bounds.MinX - Margin, bounds.MinX);
        var right = Math.Clamp(view.MaxX - EdgeRoom, bounds.MaxX, bounds.MaxX + Margin);
        Center = new Vector2((left + right) / 2, bounds.Center.Z);
        HalfSize = new Vector2((right - left) / 2, bounds.Depth / 2 + Margin);
        List<Vector2> corners = [];
        foreach (var side in AnticlockwiseCorners)
        {
            var outer = Center + HalfSize * side;
            var inner = outer - LargestGarden(outer, side) * side;
            if (inner == outer)
            {
                corners.Add(outer);
                continue;
            }

            Vector2[] step = [outer with { X = inner.X }, inner, outer with { Y = inner.Y }];
            corners.AddRange(side.X == side.Y ? step.Reverse() : step);
            Gardens.Add(new Rect(Vector2.Min(inner, outer), Vector2.Abs(outer - inner)));
        }

        var count = corners.Count;
        Border = [.. corners.SelectMany((corner, i) => Round(corners[(i + count - 1) % count], corner, corners[(i + 1) % count]))];
    }

    public Vector2 Center { get; }

    public Vector2 HalfSize { get; }

    /// <summary>The corners that were left out.</summary>
    public List<Rect> Gardens { get; } = [];

    /// <summary>The way round the edge, with the plaza on the left.</summary>
    public IReadOnlyList<SplineSample> Border { get; }

    /// <summary>How far a point of the plaza is from its edge.</summary>
    public float Inset(Vector2 point)
    {
        var toSides = HalfSize - Vector2.Abs(point - Center);
        var inset = MathF.Min(toSides.X, toSides.Y);
        foreach (var garden in Gardens)
        {
            inset = MathF.Min(inset, Vector2.Distance(point, Vector2.Clamp(point, garden.Min, garden.Max)));
        }

        return inset;
    }

    private static IEnumerable<SplineSample> Round(Vector2 before, Vector2 corner, Vector2 after)
    {
        var (arriving, leaving) = (Vector2.Normalize(corner - before), Vector2.Normalize(after - corner));
        var radius = MathF.Min(CornerRadius, 0.49f * MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after)));
        for (var step = 0; step <= CornerSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / CornerSteps);
            yield return new SplineSample(
                0, Lifted(corner + (arriving * (sin - 1) + leaving * (1 - cos)) * radius), Lifted(arriving * cos + leaving * sin));
        }
    }

    /// <summary>The width and depth of the largest empty rectangle in a corner; zero when none is worth leaving out.</summary>
    private Vector2 LargestGarden(Vector2 corner, Vector2 side)
    {
        var best = Vector2.Zero;
        var depth = (int)(HalfSize.Y - CornerRadius);
        for (var width = 0; width <= HalfSize.X - CornerRadius; width++)
        {
            var free = 0;
            while (free < depth && _board.Clearance(corner - new Vector2(width, free + 1) * side) >= Margin)
            {
                free++;
            }

            depth = free;
            if (Math.Min(width, depth) >= LeastGarden && width * depth > best.X * best.Y)
            {
                best = new Vector2(width, depth);
            }
        }

        return best;
    }
}
