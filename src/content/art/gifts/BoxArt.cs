/*
 * Draws a gift box as two sprites, a carton and a lid, in the two tones given to the constructor.
 * Both use the same coordinates, so laying the lid over the carton closes it: the lid's slab
 * covers y 40 to 57 and the lit opening lies between 45 and 55. Within a sprite, later shapes
 * cover earlier ones.
 */
namespace Pebblemoor.Content;

/// <summary>The pieces of a gift box, each on the same 100-unit square.</summary>
public sealed class BoxArt(Tone paper, Tone ribbon)
{
    private const float Ink = 1.5f;

    public Sprite Carton { get; } = new(Icons.Size, Icons.Size, s =>
    {
        s.Solid(Figures.Rounded(2, 25, 45, 75, 45, 81, 55, 19, 55), paper, 1, Ink);
        var light = Figures.Rounded(1.5f, 27.5f, 47.5f, 72.5f, 47.5f, 77, 55, 23, 55);
        s.Fill(light, light.Down(Tone.Gold.Body, Tone.Gold.Light, Color.White));

        var front = Figures.Rounded(4, 19, 53, 81, 53, 78, 92, 22, 92);
        s.Solid(front, paper, 3.5f, Ink);
        (float X, float Y)[] dots = [(27, 63), (36, 72), (28, 81), (73, 63), (64, 72), (72, 81)];
        foreach (var (x, y) in dots)
        {
            s.Fill(Shape.Circle(x, y, 2.8f), Color.White.WithAlpha(0.45f));
        }

        s.Solid(Shape.RoundRect(43.5f, 53, 13, 39, 1), ribbon, 3, Ink * 0.7f);
    });

    public Sprite Lid { get; } = new(Icons.Size, Icons.Size, s =>
    {
        foreach (var side in (float[])[1, -1])
        {
            // Scaling by -1 about x 50 sends x to 100 - x, so a point at 26 lands on 74. The
            // transform ends with each pass, which keeps the shapes after the loop unmirrored.
            using var mirrored = s.Transform(Matrix3x2.CreateScale(side, 1, new Vector2(50, 0)));
            s.Solid(Shape.Path("M50 40C45 26 34 15 26 20C18 26 21 40 34 41Z"), ribbon, 3, Ink);
            s.Fill(Shape.Path("M46 39C42 33 35 28 31 31C29 35 37 39 46 39Z"), ribbon.Ink.WithAlpha(0.55f));
        }

        s.Solid(Shape.RoundRect(14, 40, 72, 17, 4), paper, 3.5f, Ink);
        s.Glint("M20 45H33", 1.8f, 0.6f);
        s.Solid(Shape.RoundRect(42.5f, 40, 15, 17, 1), ribbon, 3, Ink * 0.7f);
        s.Solid(Shape.RoundRect(43, 30, 14, 12, 5), ribbon, 2.5f, Ink);
    });
}
