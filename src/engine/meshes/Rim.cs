namespace Pebblemoor.Engine;

/// <summary>An outline with outward normals: shared where it bends gently, and doubled at a sharp corner to keep the crease.</summary>
internal sealed class Rim
{
    private const float CreaseCosine = 0.64f;
    private const float LeastMiterDivisor = 0.25f;

    public Rim(IReadOnlyList<Vector2> outline, bool isClosed = true)
    {
        var points = isClosed ? Contour.Tidy(outline) : outline;
        for (var i = 0; i < points.Count; i++)
        {
            var previous = points[isClosed ? (i + points.Count - 1) % points.Count : Math.Max(i - 1, 0)];
            var next = points[isClosed ? (i + 1) % points.Count : Math.Min(i + 1, points.Count - 1)];
            AddCorner(points[i], RightOf(points[i] - previous), RightOf(next - points[i]));
        }
    }

    public List<RimCorner> Corners { get; } = [];

    public List<Vector2> Inset(float distance) => [.. Corners.Select(corner => corner.Inset(distance))];

    private static Vector2 RightOf(Vector2 edge) => new(edge.Y, -edge.X);

    private void AddCorner(Vector2 point, Vector2 sideBefore, Vector2 sideAfter)
    {
        var (before, after) = (sideBefore.Normalized, sideAfter.Normalized);
        var cosine = Vector2.Dot(before, after);
        var miter = (before + after) / MathF.Max(1 + cosine, LeastMiterDivisor);
        if (cosine >= CreaseCosine || before == Vector2.Zero || after == Vector2.Zero)
        {
            // Weighted by length, so that a long flat side stays flat up to its rounded corner.
            Corners.Add(new RimCorner(point, (sideBefore + sideAfter).Normalized, miter));
            return;
        }

        Corners.Add(new RimCorner(point, before, miter));
        Corners.Add(new RimCorner(point, after, miter));
    }
}
