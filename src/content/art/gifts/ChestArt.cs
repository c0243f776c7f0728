/*
 * Draws a chest as four sprites in a plank tone and a metal tone, made to be layered in one shared
 * square. The trunk goes with either the closed lid or the open lid and its glowing mouth. Their
 * edges overlap so that no gap shows: the closed lid reaches down to y 56 while the trunk's band
 * starts at 54, and the mouth runs from 45 to 57, across the open lid's lower edge at 50. Move one
 * of these edges only together with its neighbours.
 */
namespace Pebblemoor.Content;

/// <summary>The pieces of a chest, each on the same 100-unit square. The lid turns on the line <see cref="HingeY"/>.</summary>
public sealed class ChestArt(Tone planks, Tone metal)
{
    public const float HingeY = 56;

    private const float Ink = 1.5f;

    public Sprite Trunk { get; } = new(Icons.Size, Icons.Size, s =>
    {
        var trunk = Figures.Rounded(4, 14, 56, 86, 56, 82, 91, 18, 91);
        s.Solid(trunk, planks, 3.5f, Ink);
        s.Line("M17 69H83M18 79H82", planks.Ink.WithAlpha(0.45f), 1.1f);
        s.Line("M36 73H44M58 84H67M32 84H36", planks.Light.WithAlpha(0.6f), 0.9f);
        s.Solid(Figures.Rounded(2.5f, 13, 57, 25, 57, 27, 92, 16, 92), metal, 2.5f, Ink);
        s.Solid(Figures.Rounded(2.5f, 75, 57, 87, 57, 84, 92, 73, 92), metal, 2.5f, Ink);
        s.Solid(Shape.RoundRect(10, 54, 80, 8, 3), metal, 2.4f, Ink);
        // The rivets follow the taper of the straps: the left strap's middle shifts from x 19 at
        // the top to 21.5 at the bottom, hence 20 and then 21.2. The right pair is 100 minus
        // those.
        Rivets(s, metal, (20, 69), (21.2f, 84), (80, 69), (78.8f, 84));
        s.Solid(Shape.Path("M43 54H57Q60 54 60 57V69Q60 76 50 80Q40 76 40 69V57Q40 54 43 54Z"), metal, 2.6f, Ink);
        s.Fill(Shape.Circle(50, 64, 3.2f), metal.Ink);
        s.Line("M50 65V71", metal.Ink, 2.8f);
    });

    public Sprite ClosedLid { get; } = new(Icons.Size, Icons.Size, s =>
    {
        s.Solid(Shape.Path("M13 52C12 33 19 25 32 25H68C81 25 88 33 87 52Z"), planks, 2.5f, Ink);
        s.Line("M18 33H82M14 42H86", planks.Ink.WithAlpha(0.45f), 1.1f);
        s.Glint("M38 29H55", 1.8f, 0.5f);
        s.Solid(Shape.Path("M12 52C11 33 18 24 29 24H34C27 28 24 37 25 52Z"), metal, 2, Ink);
        s.Solid(Shape.Path("M88 52C89 33 82 24 71 24H66C73 28 76 37 75 52Z"), metal, 2, Ink);
        s.Solid(Shape.RoundRect(10, 47, 80, 8, 3), metal, 2.4f, Ink);
        Rivets(s, metal, (19.5f, 39), (80.5f, 39));
        s.Solid(Shape.Path("M42 56V48Q42 42 50 42Q58 42 58 48V56Z"), metal, 2, Ink);
        s.Mould(Figures.Star(50, 49.5f, 5.6f, 2.9f, rounding: 1), Tone.Red, 1);
    });

    public Sprite OpenLid { get; } = new(Icons.Size, Icons.Size, s =>
    {
        s.Solid(Shape.Path("M19 50L12 19Q11 8 24 8H76Q89 8 88 19L81 50Z"), metal, 2, Ink);
        var lining = Shape.Path("M24 50L18.5 21Q18 14.5 26 14.5H74Q82 14.5 81.5 21L76 50Z");
        s.Fill(lining, lining.Down(planks.Ink, planks.Shade, planks.Body, Tone.Gold.Light));
        s.Line("M20.5 26H79.5M22.5 37H77.5", planks.Ink.WithAlpha(0.35f), 1.1f);
        s.Solid(Shape.RoundRect(43, 4, 14, 9, 3), metal, 2, Ink);
    });

    /// <summary>The lit opening, seen once the lid is up.</summary>
    public Sprite Mouth { get; } = new(Icons.Size, Icons.Size, s =>
    {
        s.Solid(Figures.Rounded(2, 18, 45, 82, 45, 89, 57, 11, 57), metal, 1, Ink);
        var light = Figures.Rounded(1.5f, 22, 48, 78, 48, 83, 57, 17, 57);
        s.Fill(light, light.Down(Tone.Gold.Body, Tone.Gold.Light, Color.White));
    });

    /// <summary>
    /// Static, with the metal passed in, because lambdas in property initialisers can't use
    /// instance members.
    /// </summary>
    private static void Rivets(Sketch s, Tone metal, params (float X, float Y)[] places)
    {
        foreach (var (x, y) in places)
        {
            // The dark disc is larger and half a unit lower, so it shows as a crescent under the
            // light one: for y 69 it ends at 71.5, the light disc at 70.6.
            s.Fill(Shape.Circle(x, y + 0.5f, 2), metal.Shade);
            s.Fill(Shape.Circle(x, y, 1.6f), Color.Lerp(metal.Light, Color.White, 0.6f));
        }
    }
}
