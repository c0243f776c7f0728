/*
 * Draws the heart in its whole, broken and unlimited forms, the infinity sign and a clock. The
 * hearts all go through DrawHeart, which the mail icon stamps as well, so its shape, colours and
 * glints change everywhere at once. DrawInfinity takes its tone from the caller, which lets the
 * sign carry the heart's red outline when it lies on one.
 */
namespace Pebblemoor.Content;

public static partial class Icons
{
    private const string HeartPath =
        "M50 25C45 15 37 11 29 11C15 11 6 22 6 36C6 60 32 79 45 88Q50 91.5 55 88C68 79 94 60 94 36C94 22 85 11 71 11C63 11 55 15 50 25Z";

    public static Sprite Heart { get; } = Icon(DrawHeart);

    public static Sprite BrokenHeart { get; } = Icon(s =>
    {
        DrawHalf("M0 0H50V25L42 39L56 52L44 66L51 78L48 100H0Z", 46, -9);
        DrawHalf("M100 0H50V25L42 39L56 52L44 66L51 78L48 100H100Z", 55, 9);

        void DrawHalf(string half, float x, float degrees) => s.Stamp(
            piece =>
            {
                // The whole heart is drawn twice, each time cut to one side of the same zigzag.
                // Those points occur in both halves and in the crack line below, and must stay
                // equal in all three. The clip turns with its half and ends with the lambda.
                using var cut = piece.Clip(Shape.Path(half));
                DrawHeart(piece);
                piece.Line("M50 24L42 39L56 52L44 66L51 78L49.5 90", Tone.Red.Ink, 6.4f);
            },
            x, 51, 86, degrees);
    });

    public static Sprite UnlimitedHeart { get; } = Icon(s =>
    {
        DrawHeart(s);
        s.Stamp(sign => DrawInfinity(sign, Tone.White with { Ink = Tone.Red.Ink }), 50, 47, 66);
    });

    public static Sprite Infinity { get; } = Icon(s => DrawInfinity(s, Tone.White));

    public static Sprite Clock { get; } = Icon(s =>
    {
        s.Solid(Shape.RoundRect(44, 10, 12, 14, 2), Tone.Gold, 2);
        s.Solid(Shape.RoundRect(37, 5, 26, 10, 5), Tone.Red, 3);
        s.Solid(Figures.Rounded(3, 73, 24, 79, 18, 88, 27, 82, 33), Tone.Red, 3);
        s.Solid(Shape.Circle(50, 58, 37), Tone.Gold);
        s.Solid(Shape.Circle(50, 57, 26), Tone.White with { Ink = Tone.Gold.Shade }, 2, 2);
        // The sector runs from twelve to four o'clock at radius 22, and the longer-reaching hand
        // below points along its second edge; move them together.
        s.Fill(Shape.Path("M50 57V35A22 22 0 0 1 69 68Z"), Tone.Sky.Light);
        s.Line("M50 40V57L62 64", Tone.Navy.Body, 5.5f);
        s.Fill(Shape.Circle(50, 57, 4.6f), Tone.Red.Body);
        s.Glint("M20 45A33 33 0 0 1 33 30", 3.4f);
    });

    private static void DrawHeart(Sketch s)
    {
        s.Solid(Shape.Path(HeartPath), new Tone(Color.Hex(0xff8593), Color.Hex(0xfa2f55), Color.Hex(0xc4143f), Tone.Red.Ink), 8);
        s.Glint("M16 35Q17 23 28 21", 6.5f, 0.85f);
        s.Glint("M67 21Q71 19.5 75 21", 4.5f, 0.5f);
    }

    private static void DrawInfinity(Sketch s, Tone tone) => s.Tube(
        tone, 12, Shape.Path(
            "M50 49C43 39 37 33 28 33A16 16 0 0 0 28 65C37 65 43 59 50 49C57 39 63 33 72 33A16 16 0 0 1 72 65C63 65 57 59 50 49Z"));
}
