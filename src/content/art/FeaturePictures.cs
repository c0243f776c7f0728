/*
 * Draws small board scenes, each built from the same parts: a box with a floor and divider, rows
 * of cars seen from above, then the feature laid over them. The sprites are created once and hold
 * a drawing callback, while the private helpers place the shared parts in the picture's own units.
 * Order within each callback matters, because later shapes cover earlier ones.
 */
namespace Pebblemoor.Content;

/// <summary>A picture of each feature as it looks on the board, in a square of 100 units.</summary>
public static class FeaturePictures
{
    private const float CarSize = 42;

    private static readonly Tone Ice = new(Color.White, Color.Hex(0xbdf0ff), Color.Hex(0x74c8f0), Color.Hex(0x2a74b8));

    public static Sprite Hidden { get; } = Picture(s =>
    {
        Box(s, Tone.White);
        // The two rows sit either side of the divider line at y 49.
        Pair(s, 31, Tone.Red);
        Pair(s, 67, Tone.Grey, (x, y) => Mark(s, "?", x, y + 1, 20, Tone.Grey.Ink));
    });

    public static Sprite Lock { get; } = Picture(s =>
    {
        FullBox(s);
        s.Fill(Floor, Ice.Light.WithAlpha(0.55f));
        // The shackle goes first, so that the body, which starts at y 42, hides its feet at y 50.
        Shackle(s, 50, 50);
        s.Solid(Shape.RoundRect(30, 42, 40, 33, 8), Tone.Gold, 4, 2);
        Mark(s, "3", 50, 57, 24, Tone.Gold.Ink);
    });

    public static Sprite Frozen { get; } = Picture(s =>
    {
        FullBox(s);
        // Spans y 47 to 89, which encases the lower row of cars, whose 42-unit stamps at y 67
        // reach from 46 to 88, and leaves the upper row almost free.
        var block = Shape.RoundRect(15, 47, 70, 42, 8);
        // Only the block is faded, letting the cars show through; the scope closes before the
        // glint, crack and number, which stay at full strength.
        using (s.Fade(0.78f))
        {
            s.Solid(block, Ice, 5, 1.6f);
        }

        s.Glint("M21 62L31 53M22 71L40 53", 2.2f);
        s.Line("M84 60L75 65L77 72L69 79", Ice.Ink.WithAlpha(0.6f), 1.2f);
        Mark(s, "2", 50, 67, 26, Ice.Ink);
        s.Sparkle(83, 48, 8);
    });

    public static Sprite SingleColor { get; } = Picture(s =>
    {
        Box(s, Tone.Pink, Tone.Pink.Light.Lighter(0.45f));
        Pair(s, 67, Tone.Pink);
        // One car matches the pink box and gets the tick; the blue one sits higher, under the
        // cross.
        Car(s, 33, 26, Tone.Pink);
        Car(s, 67, 18, Tone.Blue);
        s.Draw(Icons.CheckBadge, 19, 15, 22);
        s.Solid(Shape.Circle(82, 15, 9), Tone.Red, 2, 1.4f);
        s.Line("M78.5 11L85.5 18M85.5 11L78.5 18", Color.White, 2.8f);
    });

    public static Sprite ColorLock { get; } = Picture(s =>
    {
        FullBox(s);
        // Covers everything from y 30 down to 96, so only the front part of the upper row still
        // peeks out above the panel.
        s.Solid(Shape.RoundRect(8, 30, 84, 66, 18), Tone.Sky, 7, 2);
        s.Line("M27 33V92M73 33V92", Tone.Sky.Light, 3);
        s.Glint("M15 48Q15 39 21 37", 2.6f);
        s.Solid(Shape.RoundRect(17, 46, 66, 30, 15), Tone.White, 3, 1.6f);
        s.Draw(Icons.CarIn(Tone.Sky), 40, 59, 31);
        s.Text("1", 67, 60, 24, Palette.Ink);
    });

    public static Sprite Padlock { get; } = Picture(s =>
    {
        FullBox(s);
        s.Fill(Floor, Tone.Navy.Body.WithAlpha(0.35f));
        Shackle(s, 43, 44);
        s.Solid(Shape.RoundRect(23, 36, 40, 33, 8), Tone.Orange, 4, 2);
        s.Fill(Shape.Circle(43, 48, 4.6f), Tone.Orange.Ink);
        s.Line("M43 49V58", Tone.Orange.Ink, 4);
        s.Stamp(Key, 72, 75, 56, 35);
    });

    public static Sprite Tunnel { get; } = Picture(s =>
    {
        // A road that widens from 46 units at y 60 to 72 at y 95, as if coming towards the viewer.
        // The arch is drawn later and covers its far end.
        s.Solid(Figures.Rounded(5, 27, 60, 73, 60, 86, 95, 14, 95), Tone.Around(Palette.Road), 3, 1.8f);
        s.Solid(Shape.Path("M8 70V50C8 24 26 10 50 10C74 10 92 24 92 50V70Z"), Tone.Green, 4, 2);
        s.Solid(Shape.Path("M17 70V52C17 33 31 22 50 22C69 22 83 33 83 52V70Z"), Tone.White, 2, 1.4f);
        var mouth = Shape.Path("M24 71.5V53C24 38 35 29 50 29C65 29 76 38 76 53V71.5Z");
        s.Fill(mouth, mouth.Down(Tone.Black.Ink, Tone.Navy.Body, Palette.Road));
        // The cars still inside are half faded and smaller, 30 against 38 units, so they read as
        // further back than the pair outside.
        using (s.Fade(0.5f))
        {
            Car(s, 40, 47, Tone.Gold, 180, 30);
            Car(s, 60, 47, Tone.Gold, 180, 30);
        }

        Car(s, 37, 76, Tone.Blue, 180, 38);
        Car(s, 63, 76, Tone.Blue, 180, 38);
        s.Solid(Shape.Circle(50, 14, 11), Tone.Navy, 2, 1.6f);
        s.Text("6", 50, 13.5f, 16, Color.White);
    });

    /// <summary>
    /// Leaves 6 units of the box's rim at the sides, 3 above and 9 below. Lock and Padlock fill the
    /// same shape again to tint only the floor.
    /// </summary>
    private static Shape Floor => Shape.RoundRect(17, 7, 66, 80, 7);

    private static Sprite Picture(Action<Sketch> draw) => new(Icons.Size, Icons.Size, draw) { Margin = 5 };

    /// <summary>
    /// Without a floor colour the box gets a lightened road grey.
    /// </summary>
    private static void Box(Sketch s, Tone rim, Color? floor = null)
    {
        s.Solid(Shape.RoundRect(11, 4, 78, 92, 12), rim, 4, 2);
        s.Fill(Floor, floor ?? Palette.Road.Lighter(0.15f));
        s.Line("M21 49H79", Color.White.WithAlpha(0.5f), 1.2f);
    }

    private static void FullBox(Sketch s)
    {
        Box(s, Tone.White);
        Pair(s, 29, Tone.Blue);
        Pair(s, 67, Tone.Red);
    }

    /// <summary>
    /// Draws two cars in a row, calling decorate with each car's centre straight after that car, so
    /// a mark lands on top of it.
    /// </summary>
    private static void Pair(Sketch s, float y, Tone paint, Action<float, float>? decorate = null)
    {
        foreach (var x in (float[])[35, 65])
        {
            Car(s, x, y, paint);
            decorate?.Invoke(x, y);
        }
    }

    /// <summary>
    /// Reuses the icon's drawing callback rather than its image, so the car is drawn directly into
    /// this sketch, centred on x, y.
    /// </summary>
    private static void Car(Sketch s, float x, float y, Tone paint, float degrees = 0, float size = CarSize) =>
        s.Stamp(Icons.CarFromAboveIn(paint).Paint, x, y, size, degrees);

    /// <summary>
    /// White text over a copy in ink grown by a tenth of its size, so the outline keeps its
    /// proportion: 2.4 at size 24.
    /// </summary>
    private static void Mark(Sketch s, string text, float x, float y, float size, Color ink)
    {
        s.Text(text, x, y, size, ink, grow: size * 0.1f);
        s.Text(text, x, y, size, Color.White);
    }

    /// <summary>
    /// The point given is midway between the feet; the bow rises 27 units above it. The 6-wide
    /// stroke over the 10-wide one leaves 2 units of ink on each side.
    /// </summary>
    private static void Shackle(Sketch s, float x, float y)
    {
        var bow = Shape.Path("M-11 0V-16A11 11 0 0 1 11 -16V0").Offset(x, y);
        s.Stroke(bow, Tone.Grey.Ink, 10);
        s.Stroke(bow, Tone.Grey.Light, 6);
    }

    /// <summary>
    /// Drawn in a 100-unit square of its own, since Stamp scales and turns it around the middle of
    /// that square.
    /// </summary>
    private static void Key(Sketch s)
    {
        s.Tube(Tone.Orange, 12, Shape.Path("M60 50H10M13 50V66M31 50V63"), Shape.Circle(72, 50, 22));
        s.Fill(Shape.Circle(75, 49, 8), Tone.Orange.Ink);
    }
}
