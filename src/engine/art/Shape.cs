namespace Pebblemoor.Engine;

/// <summary>One closed or open run of a shape: a start, then three points for each cubic curve.</summary>
public sealed record Subpath(IReadOnlyList<Vector2> Points, bool IsClosed);

/// <summary>An outline to fill, stroke or clip by. As everywhere on a <see cref="Sketch"/>, y points down.</summary>
public sealed class Shape(IReadOnlyList<Subpath> subpaths)
{
    public IReadOnlyList<Subpath> Subpaths => subpaths;

    /// <summary>The box around the points, control points included.</summary>
    public Rect Bounds
    {
        get
        {
            var points = subpaths.SelectMany(subpath => subpath.Points).DefaultIfEmpty().ToList();
            return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }
    }

    /// <summary>Both outlines as one. Where they overlap they are filled once if they wind alike.</summary>
    public static Shape operator +(Shape a, Shape b) => new([.. a.Subpaths, .. b.Subpaths]);

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        new ShapeBuilder().Arc(new Vector2(x, y), new Vector2(radiusX, radiusY), 0, 360).Close().Build();

    public static Shape Box(Rect rect) => Polygon(rect.Min, new(rect.XMax, rect.Y), rect.Max, new(rect.X, rect.YMax));

    public static Shape RoundRect(float x, float y, float width, float height, float radius) => RoundRect(new Rect(x, y, width, height), radius);

    public static Shape RoundRect(Rect rect, float radius)
    {
        var corner = new Vector2(Math.Max(0, Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2)));
        var inner = rect.Inset(corner.X);
        return new ShapeBuilder()
            .Arc(inner.Min, corner, 180, 90)
            .Arc(new Vector2(inner.XMax, inner.Y), corner, 270, 90)
            .Arc(inner.Max, corner, 0, 90)
            .Arc(new Vector2(inner.X, inner.YMax), corner, 90, 90)
            .Close().Build();
    }

    public static Shape Polygon(params IEnumerable<Vector2> points) =>
        points.Aggregate(new ShapeBuilder(), (shape, point) => shape.LineTo(point)).Close().Build();

    public static Shape Line(float x1, float y1, float x2, float y2) => new ShapeBuilder().MoveTo(new(x1, y1)).LineTo(new(x2, y2)).Build();

    /// <summary>From SVG path data: M, L, H, V, C, S, Q, A and Z, absolute or relative.</summary>
    public static Shape Path(string data) => new PathReader(data).Read();

    public Shape Transformed(Matrix3x2 matrix) =>
        new([.. subpaths.Select(subpath => subpath with { Points = [.. subpath.Points.Select(point => Vector2.Transform(point, matrix))] })]);

    public Shape Offset(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));
}
