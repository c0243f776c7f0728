/*
 * Draws the icons tied to play: star, sparkle, flame, skull, pointing hand and toy cars. The cars
 * come in a side view and a view from above, each with one drawing method that takes the paint, so
 * a single set of shapes serves every colour. CarIn and CarFromAboveIn build a new sprite at each
 * call, while the properties hold one sprite each. The glove is drawn upright and only tilted when
 * it is stamped into its icon.
 */
namespace Pebblemoor.Content;

public static partial class Icons
{
    /// <summary>Where the finger of <see cref="Hand"/> touches, as a pivot.</summary>
    public static readonly Vector2 HandTip = new(0.24f, 0.92f);

    public static Sprite Star { get; } = Icon(s =>
    {
        s.Solid(Figures.Star(50, 54, 52, 27, rounding: 9), Tone.Gold, 7);
        s.Glint("M43 32L49 20", 4);
        s.Glint("M19 42.5L31 41", 4, 0.6f);
    });

    public static Sprite Sparkle { get; } = Icon(s => s.Sparkle(50, 50, 44));

    public static Sprite Flame { get; } = Icon(s =>
    {
        // The tone's parts run from light through body and shade to ink; this one borrows orange
        // for its light and red for its shade and outline.
        var fire = new Tone(Tone.Orange.Body, Color.Hex(0xf8492b), Tone.Red.Shade, Tone.Red.Ink);
        s.Solid(
            Shape.Path(
                "M47 5C62 12 70 25 69 39C74 37 77 32 78 27C87 38 89 50 88 60C86 82 70 94 50 94"
                + "C28 94 13 81 13 61C13 50 17 42 24 34C25 40 28 44 32 45C31 28 48 22 47 5Z"),
            fire);
        var blaze =
            Shape.Path(
                "M51 34C60 43 61 52 60 60C64 59 67 56 69 53C78 74 66 87 50 87C35 87 26 77 29 62C32 66 35 67 38 67C37 53 49 47 51 34Z");
        s.Fill(blaze, blaze.Down(Tone.Gold.Body, Tone.Gold.Light));
        s.Fill(Shape.Path("M50 63C56 69 60 73 60 78C60 89 40 89 40 78C40 72 47 70 50 63Z"), Tone.Cream.Light);
    });

    public static Sprite Skull { get; } = Icon(s =>
    {
        var bone = Tone.White with { Ink = Tone.Black.Ink, Shade = Color.Hex(0xbdb4e0) };
        var skull = Shape.Path("M50 7C76 7 91 23 91 45C91 59 85 68 74 72V83Q74 93 64 93H36Q26 93 26 83V72C15 68 9 59 9 45C9 23 24 7 50 7Z");
        s.Solid(skull, bone, 6);
        s.Fill(Shape.Path("M21 39L44 47C45 67 17 67 21 39ZM79 39L56 47C55 67 83 67 79 39Z"), Tone.Black.Shade);
        s.Fill(Shape.Circle(33, 52, 4), Tone.Red.Body);
        s.Fill(Shape.Circle(67, 52, 4), Tone.Red.Body);
        s.Fill(Figures.Rounded(3, 50, 58, 57, 72, 43, 72), Tone.Black.Shade);
        s.Line("M42 81V92M58 81V92", bone.Ink, 3.6f);
        s.Line("M62 9L58 19L64 24L61 30", bone.Shade, 2.6f);
    });

    /// <summary>
    /// HandTip is a constant matched to this placement, not computed from it. Change the position,
    /// size or tilt here, or the finger in DrawGlove, and the tip moves while the pivot stays, so
    /// adjust both.
    /// </summary>
    public static Sprite Hand { get; } = Icon(s => s.Stamp(DrawGlove, 48, 50, 96, -22));

    public static Sprite Car { get; } = CarIn(Tone.Red);

    /// <summary>A toy car from the side, driving right.</summary>
    public static Sprite CarIn(Tone paint) => Icon(s => DrawCar(s, paint));

    /// <summary>A toy car from above, driving up.</summary>
    public static Sprite CarFromAboveIn(Tone paint) => Icon(s => DrawCarFromAbove(s, paint));

    public static void DrawCar(Sketch s, Tone paint)
    {
        // The glass takes its ink from the paint, so the windows' outlines follow the colour of
        // the car.
        var glass = Tone.Sky with { Light = Color.White, Body = Tone.Sky.Light, Shade = Tone.Sky.Body, Ink = paint.Ink };
        var body = Shape.Path("M12 72Q5 72 5 64V57Q5 47 16 45C19 28 28 20 43 20H50C61 20 68 29 74 43C88 44 95 50 95 60V64Q95 72 88 72Z");
        s.Solid(body, paint, 6, 2.6f);
        s.Solid(Figures.Rounded(6, 23, 45, 29, 28, 43, 27, 43, 45), glass, 3, 1.2f);
        s.Solid(Figures.Rounded(5, 49, 45, 49, 27, 59, 28, 68, 45), glass, 3, 1.2f);
        s.Line("M48 52H54", paint.Shade, 2.6f);
        s.Glint("M75 48Q81 48.5 84 50", 2.4f, 0.7f);
        s.Solid(Shape.Ellipse(91, 56, 3.4f, 4.4f), Tone.Gold with { Light = Color.White, Body = Tone.Gold.Light, Ink = paint.Ink }, 1, 1);
        s.Solid(Shape.RoundRect(85, 65, 12, 6, 3), Tone.White, 2, 1.5f);
        s.Solid(Shape.RoundRect(3, 65, 12, 6, 3), Tone.White, 2, 1.5f);
        // The wheels come last, over the body's lower edge at y 72; with radius 11.5 about y 71
        // they reach down to 82.5, where the car stands.
        foreach (var x in (float[])[28, 71])
        {
            s.Solid(Shape.Circle(x, 71, 11.5f), Tone.Black, 2, 2);
            s.Mould(Shape.Circle(x, 71, 6), Tone.White, 2);
            s.Fill(Shape.Circle(x, 70.6f, 2), Tone.Grey.Shade);
        }
    }

    private static void DrawCarFromAbove(Sketch s, Tone paint)
    {
        // The wheels are four thick strokes painted first. At width 10 about x 24 they span 19 to
        // 29, and the body from 25 on hides the rest, leaving 6 units showing on each side.
        s.Line("M24 24V34M76 24V34M24 64V74M76 64V74", Tone.Black.Ink, 10);
        s.Solid(Shape.RoundRect(25, 8, 50, 84, 19), paint, 6);
        s.Fill(Shape.RoundRect(30, 30, 40, 47, 11), Tone.Navy.Body);
        // The roof covers y 43 to 69 of the dark glass, which spans 30 to 77. That leaves 13 units
        // as the windscreen and 8 as the rear window, which helps to show that the car points up.
        s.Mould(Shape.RoundRect(32, 43, 36, 26, 7), paint, 3);
        s.Line("M34 16L38 14M66 16L62 14", Color.White, 6);
        s.Glint("M38 36H48", 3, 0.5f);
    }

    private static void DrawGlove(Sketch s)
    {
        s.Solid(
            Shape.Path(
                "M32 57V13A8.5 8.5 0 0 1 49 13V37C51 30 62 31 63 39C66 33 76 35 76 43C80 39 88 41 88 49V62C88 72 83 77 79 83H42"
                + "C36 76 24 68 15 57C9 49 19 41 26 49Z"),
            Tone.White, 5, 2.8f);
        s.Line("M49 38V48M63 40V50M76 44V52", Tone.White.Ink, 2.6f);
        s.Line("M52 61L53 71M62 61V71M72 61L71 71", Tone.White.Shade, 2.6f);
        // Painted after the glove so that the cuff, from y 80 to 94, covers the wrist's
        // open-looking lower edge at 83.
        s.Solid(Shape.RoundRect(37, 80, 47, 14, 6), Tone.Blue with { Ink = Tone.White.Ink }, 4, 2.8f);
    }
}
