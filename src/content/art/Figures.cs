namespace Pebblemoor.Content;

/// <summary>Soft-cornered shapes that many pictures share.</summary>
public static class Figures
{
    /// <summary>A polygon through the x, y pairs, each corner rounded over <paramref name="rounding"/> units.</summary>
    public static Shape Rounded(float rounding, params float[] coordinates) =>
        Rounded(rounding, coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToArray());

    public static Shape Rounded(float rounding, Vector2[] corners)
    {
        var outline = new ShapeBuilder();
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            outline.LineTo(Towards(corner, corners[(i + corners.Length - 1) % corners.Length]));
            outline.CurveTo(corner, Towards(corner, corners[(i + 1) % corners.Length]));
        }

        return outline.Close().Build();

        Vector2 Towards(Vector2 corner, Vector2 next) =>
            Vector2.Lerp(corner, next, Math.Min(0.5f, rounding / Vector2.Distance(corner, next)));
    }

    /// <summary>A star with blunt points, one of them straight up.</summary>
    public static Shape Star(float x, float y, float outer, float inner, float rounding) =>
        Rounded(rounding, [.. Contour.Star(outer, inner).Select(corner => new Vector2(x - corner.X, y - corner.Y)).Reverse()]);

    /// <summary>The unit vector that many degrees clockwise from straight up, on a sketch.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos);
    }
}
