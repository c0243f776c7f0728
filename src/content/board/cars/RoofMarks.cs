/*
 * Builds the roof marks as outlines around the origin, in units where the radius is about 1. A
 * mark is an array of outlines because CarColor.AddMark lays each one as a flat shape of its own,
 * after multiplying its points by the wanted radius. Simple marks list their points or take a
 * Contour shape, and curved ones join runs of points from Arc.
 */
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>Sixteen signs that stay apart at a dozen pixels and at any quarter turn. Each fits a circle of about radius 1.</summary>
internal static class RoofMarks
{
    public static Vector2[][] Star => [Contour.Star(1.15f, 0.52f)];

    public static Vector2[][] Triangle => [Outline(0, 0.95f, -1, -0.75f, 1, -0.75f)];

    public static Vector2[][] Diamond => [Contour.Circle(1, 4)];

    /// <summary>
    /// Two half bands, since one outline cannot hold a hole.
    /// </summary>
    public static Vector2[][] Ring => [Band(0.98f, 0.52f, 0, 180), Band(0.98f, 0.52f, 180, 360)];

    /// <summary>
    /// The waist stays 0.32 wide, from -0.16 to 0.16, so the outline never crosses itself.
    /// </summary>
    public static Vector2[][] Hourglass => [Outline(-0.85f, 0.85f, 0.85f, 0.85f, 0.16f, 0, 0.85f, -0.85f, -0.85f, -0.85f, -0.16f, 0)];

    public static Vector2[][] Square => [Rectangle(1.45f, 1.45f)];

    public static Vector2[][] Bar => [Contour.RoundedRect(new Vector2(2, 0.7f), 0.2f, 1)];

    /// <summary>
    /// The second arc runs backwards, from 265 down to 95 degrees, to carve the hollow and lead
    /// back to the start.
    /// </summary>
    public static Vector2[][] Moon => [[.. Arc(Vector2.Zero, 1, 50, 310), .. Arc(new Vector2(0.5f, 0), 0.68f, 265, 95)]];

    public static Vector2[][] Plus => [Rectangle(1.9f, 0.62f), Rectangle(0.62f, 1.9f)];

    public static Vector2[][] ThreeDots => [Disc(0, 0.52f, 0.44f), Disc(-0.58f, -0.46f, 0.44f), Disc(0.58f, -0.46f, 0.44f)];

    /// <summary>
    /// Starts at the bottom tip and goes up round the right lobe, then the left. The lobes meet at
    /// x 0.024 and -0.024, which leaves the notch.
    /// </summary>
    public static Vector2[][] Heart =>
        [[new(0, -0.95f), .. Arc(new Vector2(0.5f, 0.35f), 0.55f, -40, 150, 5), .. Arc(new Vector2(-0.5f, 0.35f), 0.55f, 30, 220, 5)]];

    public static Vector2[][] Dot => [Contour.Circle(0.72f, 12)];

    public static Vector2[][] TwoDots => [Disc(-0.6f, 0, 0.5f), Disc(0.6f, 0, 0.5f)];

    public static Vector2[][] TwoBars => [Moved(Rectangle(0.52f, 1.7f), -0.52f, 0), Moved(Rectangle(0.52f, 1.7f), 0.52f, 0)];

    public static Vector2[][] Chevron => [Outline(0, 0.9f, 0.95f, -0.05f, 0.95f, -0.85f, 0, 0.05f, -0.95f, -0.85f, -0.95f, -0.05f)];

    public static Vector2[][] Bolt => [Outline(0.45f, 1.1f, -0.8f, -0.2f, -0.12f, -0.2f, -0.45f, -1.1f, 0.8f, 0.25f, 0.14f, 0.25f)];

    private static Vector2[] Disc(float x, float y, float radius) => Moved(Contour.Circle(radius, 8), x, y);

    private static Vector2[] Moved(Vector2[] outline, float x, float y) => [.. outline.Select(point => point + new Vector2(x, y))];

    /// <summary>
    /// Goes out along the outer edge and back along the inner one, so the 7 + 7 points close
    /// without crossing.
    /// </summary>
    private static Vector2[] Band(float outer, float inner, float from, float to) =>
        [.. Arc(Vector2.Zero, outer, from, to, 6), .. Arc(Vector2.Zero, inner, to, from, 6)];

    /// <summary>
    /// Includes both ends, so it gives steps + 1 points: 0 to 180 degrees in 6 steps is 7 points,
    /// 30 degrees apart. It runs backwards when the end angle is the smaller.
    /// </summary>
    private static IEnumerable<Vector2> Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps = 8) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / steps)))
            .Select(angle => center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
}
