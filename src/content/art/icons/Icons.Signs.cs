/*
 * Draws the plain signs for buttons, most of them white tubes along a path. Sign builds these from
 * a ground tone, a width, a line and optional end shapes such as arrowheads, and Chalk gives them
 * the outline colour of that ground. Signs that need more than one tube call Icon directly.
 * DrawCheck stays a separate method so that the bare tick and the badge share it.
 */
namespace Pebblemoor.Content;

public static partial class Icons
{
    public static Sprite Plus { get; } = Sign(Tone.Green, 22, "M50 20V78M21 49H79");

    public static Sprite PlusBadge { get; } = Icon(DrawPlusBadge);

    public static Sprite Close { get; } = Sign(Tone.Red, 21, "M25 24L75 74M75 24L25 74");

    public static Sprite Check { get; } = Icon(DrawCheck);

    public static Sprite CheckBadge { get; } = Icon(s =>
    {
        s.Solid(Shape.Circle(50, 50, 45), Tone.Green, 7);
        s.Stamp(DrawCheck, 50, 48, 66);
    });

    public static Sprite Pause { get; } = Sign(Tone.Blue, 21, "M32 22V76M68 22V76");

    /// <summary>
    /// The arc's two flags choose the long way round, clockwise from the lower right to the upper
    /// right. With the first flag at 0 only the short piece between those points would remain.
    /// </summary>
    public static Sprite Restart { get; } = Sign(Tone.Blue, 16, "M78 63A31 31 0 1 1 70 27", Figures.Rounded(2, 86, 12, 87, 45, 54, 43));

    public static Sprite Music { get; } =
        Sign(Tone.Blue, 9, "M37 73V23L81 13V64M37 29L81 19", Shape.Ellipse(26, 75, 13, 10.5f), Shape.Ellipse(70, 66, 13, 10.5f));

    public static Sprite Sound { get; } =
        Sign(Tone.Blue, 8, "M64 36Q72 49 64 62M77 23Q95 49 77 75", Figures.Rounded(4, 9, 36, 26, 36, 48, 16, 48, 82, 26, 62, 9, 62));

    public static Sprite Vibration { get; } = Icon(s =>
    {
        var buzz = Shape.Path("M16 29L8 39L16 49L8 59L16 69M84 29L92 39L84 49L92 59L84 69");
        s.Tube(Chalk(Tone.Blue), 6, buzz, Shape.RoundRect(31, 11, 38, 76, 8));
        var screen = Shape.RoundRect(36, 19, 28, 52, 3);
        s.Fill(screen, screen.Down(Tone.Sky.Body, Tone.Blue.Body));
        s.Line("M45 78.5H55", Tone.Blue.Ink, 4);
    });

    public static Sprite ChevronRight { get; } = Sign(Tone.Blue, 19, "M37 18L68 49L37 80");

    /// <summary>
    /// Mirrors ChevronRight by hand, each x becoming 100 - x: 37 turns into 63 and 68 into 32.
    /// Change the two together.
    /// </summary>
    public static Sprite ChevronLeft { get; } = Sign(Tone.Blue, 19, "M63 18L32 49L63 80");

    public static Sprite ChevronDown { get; } = Sign(Tone.Blue, 19, "M19 35L50 66L81 35");

    /// <summary>
    /// The first number is the corner rounding; the others are x and y pairs, starting at the tip
    /// (50, 3) and going clockwise.
    /// </summary>
    public static Sprite ArrowUp { get; } = Arrow(7, 50, 3, 94, 54, 68, 54, 68, 93, 32, 93, 32, 54, 6, 54);

    /// <summary>White, outlined in the ink of the button that the sign usually stands on.</summary>
    private static Tone Chalk(Tone ground) => Tone.White with { Ink = ground.Ink };

    private static Sprite Sign(Tone ground, float width, string line, params Shape[] ends) =>
        Icon(s => s.Tube(Chalk(ground), width, Shape.Path(line), ends));

    private static Sprite Arrow(float rounding, params float[] corners) =>
        Icon(s => s.Solid(Figures.Rounded(rounding, corners), Tone.Gold, 7));

    private static void DrawCheck(Sketch s) => s.Tube(Chalk(Tone.Green), 20, Shape.Path("M18 52L40 74L82 26"));
}
