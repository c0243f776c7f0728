namespace Pebblemoor.Engine;

/// <summary>Common outlines for <see cref="MeshBuilder"/>, centred on the origin. On the ground a point's y is the world's z.</summary>
public static class Contour
{
    private const float SamePointSquared = 1e-8f;

    public static Vector2[] RoundedRect(Vector2 size, float radius, int steps = 4)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        var inner = size / 2 - new Vector2(radius);
        Vector2[] centers = [inner, new(-inner.X, inner.Y), -inner, new(inner.X, -inner.Y)];
        return
        [
            .. centers.SelectMany((center, quarter) => Enumerable.Range(0, steps + 1)
                .Select(step => center + Direction((quarter + (float)step / steps) * MathF.PI / 2) * radius)),
        ];
    }

    /// <summary>A regular polygon with a corner at the top; with many sides, a circle.</summary>
    public static Vector2[] Circle(float radius, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(side => Direction(MathF.PI / 2 + MathF.Tau * side / sides) * radius)];

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Circle(1, points * 2).Select((direction, i) => direction * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>The same closed outline, anticlockwise and without repeated points.</summary>
    internal static List<Vector2> Tidy(IReadOnlyList<Vector2> outline)
    {
        List<Vector2> points =
            [.. outline.Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Count]) > SamePointSquared)];
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
        {
            points.Reverse();
        }

        return points;
    }

    internal static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
