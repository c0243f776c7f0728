/*
 * Converts the engine's points, rectangles, colours, matrices, gradients and shapes to new Skia
 * values, keeping no state. Shaders and paths hold native memory, and belong to the caller.
 */
using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>The engine's drawing types as Skia's.</summary>
internal static class SkiaConversions
{
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M12 and M21 trade places: x
    /// becomes x * M11 + y * M21 + M31 in both.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKShader ToSkia(this Gradient gradient)
    {
        var (from, to, isRadial, colors, stops) = gradient;
        var skiaColors = Array.ConvertAll(colors, color => (SKColor)color.ToSkia());
        // A radial gradient is centred on its first point and ends at its second: from (0, 0) to
        // (3, 4) the radius is 5. Beyond the ends, the outermost colours go on.
        return isRadial
            ? SKShader.CreateRadialGradient(from.ToSkia(), Vector2.Distance(from, to), skiaColors, stops, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from.ToSkia(), to.ToSkia(), skiaColors, stops, SKShaderTileMode.Clamp);
    }

    public static SKPath ToSkia(this Shape shape)
    {
        using var path = new SKPathBuilder();
        foreach (var (points, isClosed) in shape.Subpaths)
        {
            // A subpath needs at least one point, its start. Each further three are two control
            // points and an end, so 7 points make two segments, read at i = 1 and i = 4.
            path.MoveTo(points[0].ToSkia());
            for (var i = 1; i < points.Count; i += 3)
            {
                // Control points that sit on the segment's two ends make a straight line, so the
                // simpler call gives the same outline.
                if (points[i] == points[i - 1] && points[i + 1] == points[i + 2])
                {
                    path.LineTo(points[i + 2].ToSkia());
                }
                else
                {
                    path.CubicTo(points[i].ToSkia(), points[i + 1].ToSkia(), points[i + 2].ToSkia());
                }
            }

            if (isClosed)
            {
                path.Close();
            }
        }

        return path.Detach();
    }
}
