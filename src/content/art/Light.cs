/*
 * Paints two white sprites, a plain glow and a ring of rays, whose brushes fade to nothing at the
 * rim so that no hard edge shows. Both use the same centre, radius and radial brush helper.
 */
namespace Pebblemoor.Content;

/// <summary>Soft white light, to be tinted.</summary>
public static class Light
{
    private const int RayCount = 12;
    private const float Radius = 200;

    private static readonly Vector2 Middle = new(Radius);

    public static Sprite Glow { get; } =
        new(2 * Radius, 2 * Radius, s => s.Fill(Shape.Circle(Radius, Radius, Radius), Fading(1, 0.6f, 0.2f, 0))) { Sharpness = 0.25f };

    /// <summary>Rays that fade toward their ends, around a glowing heart.</summary>
    public static Sprite Rays { get; } = new(2 * Radius, 2 * Radius, s =>
    {
        // Rays start 30 degrees apart and are 15 wide, so ray 1 runs from 30 to 45 degrees and the
        // gap after it is equally wide.
        const float apart = 360f / RayCount;
        for (var i = 0; i < RayCount; i++)
        {
            Vector2[] ray = [Middle, Middle + Figures.Heading(apart * i) * Radius, Middle + Figures.Heading(apart * (i + 0.5f)) * Radius];
            s.Fill(Shape.Polygon(ray), Fading(1, 0.9f, 0.5f, 0));
        }

        s.Fill(Shape.Circle(Radius, Radius, Radius), Fading(1, 0.5f, 0.08f, 0));
    })
    { Sharpness = 0.5f };

    private static Brush Fading(params float[] alphas) => Brush.Radial(Radius, Radius, Radius, [.. alphas.Select(Color.White.WithAlpha)]);
}
