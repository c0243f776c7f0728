/*
 * Draws the icons for menus and dialogs, from the house and shop to the padlock. Each is a stack
 * of shapes in which later ones hide the ends and joins of earlier ones. Many parts swap their
 * tone's ink for one shared ink, so that an icon made of several colours keeps a single outline
 * colour. The coin and the heart are stamped from their own drawing methods, and the padlock is
 * split into two methods to serve both as one icon and as separate halves.
 */
namespace Pebblemoor.Content;

public static partial class Icons
{
    public static Sprite Home { get; } = Icon(s =>
    {
        var ink = Tone.White.Ink;
        s.Solid(Shape.RoundRect(66, 13, 13, 28, 3), Tone.Orange with { Ink = ink }, 2);
        s.Solid(Figures.Rounded(7, 50, 16, 83, 46, 83, 92, 17, 92, 17, 46), Tone.Cream with { Ink = ink });
        s.Fill(Shape.Path("M17 52L50 22L83 52V61L50 32L17 61Z"), Tone.Cream.Shade.WithAlpha(0.7f));
        s.Solid(Shape.Path("M39 91V73A11 11 0 0 1 61 73V91Z"), Tone.Blue with { Ink = ink }, 2, 2.2f);
        s.Fill(Shape.Circle(56, 78, 2.2f), Tone.Gold.Light);
        s.Solid(Shape.Circle(50, 47, 6.5f), Tone.Sky with { Ink = ink }, 2, 2.2f);
        s.Tube(Tone.Red with { Ink = ink }, 14, Shape.Path("M11 49L50 14L89 49"));
        s.Glint("M21 36.5L44 16", 2.8f, 0.6f);
    });

    public static Sprite Store { get; } = Icon(s =>
    {
        const int stripes = 5;
        var ink = Tone.White.Ink;
        s.Solid(Shape.RoundRect(14, 34, 72, 58, 6), Tone.Cream with { Ink = ink });
        s.Solid(Shape.RoundRect(58, 57, 20, 34, 3), Tone.Blue with { Ink = ink }, 2, 2.2f);
        s.Solid(Shape.RoundRect(22, 57, 28, 23, 3), Tone.Sky with { Ink = ink }, 2, 2.2f);
        s.Stamp(DrawCoin, 36, 69, 19);
        // Each stripe is 14 wide at the top and 18 at the bottom, so the awning flares from x
        // 15–85 to 5–95. Stripe 0 goes from 15–29 to 5–23. These numbers fit five stripes and must
        // change with the count.
        var awning =
            Enumerable.Range(0, stripes).Select(i => Shape.Path($"M{15 + 14 * i} 10h14L{23 + 18 * i} 37v3a9 9 0 0 1 -18 0v-3Z")).ToList();
        // All outlines are stroked before any stripe is filled, so the fills hide the ink between
        // neighbours and only the awning's outer edge keeps it.
        awning.ForEach(stripe => s.Stroke(stripe, ink, 6.4f));
        for (var i = 0; i < stripes; i++)
        {
            s.Mould(awning[i], i % 2 == 0 ? Tone.Red : Tone.White, 4);
        }

        s.Line("M6 37H94", ink.WithAlpha(0.16f), 1.6f);
    });

    public static Sprite Gear { get; } = Icon(s =>
    {
        (float Degrees, float Radius)[] tooth = [(-15, 33), (-10, 46), (10, 46), (15, 33)];
        // Eight teeth stand 45 degrees apart, each with four corners given as angle and radius:
        // tooth 1 has its corners at 30, 35, 55 and 60 degrees. The angles must keep rising around
        // the rim, or the outline would cross itself.
        var rim =
            Enumerable.Range(0, 8).SelectMany(i => tooth.Select(c => new Vector2(50) + Figures.Heading(45 * i + c.Degrees) * c.Radius));
        s.Solid(Figures.Rounded(4, rim.ToArray()), Tone.White with { Body = Color.Hex(0xd5e0fa), Shade = Color.Hex(0x8f9fd4) });
        s.Stroke(Shape.Circle(50, 49, 21), Color.Hex(0xa9b8e6), 4);
        s.Solid(Shape.Circle(50, 49, 12), Tone.Blue, 3);
    });

    public static Sprite Mail { get; } = Icon(s =>
    {
        var ink = Tone.White.Ink;
        s.Solid(Shape.RoundRect(6, 19, 88, 64, 10), Tone.Cream with { Ink = ink });
        s.Line("M12 76L40 50M88 76L60 50", Tone.Cream.Shade, 3);
        s.Solid(Figures.Rounded(8, 4, 19, 96, 19, 50, 61), Tone.White, 3, 2.2f);
        s.Stamp(DrawHeart, 50, 55, 29);
    });

    public static Sprite Shield { get; } = Icon(s =>
    {
        s.Solid(Shape.Path("M50 6Q68 17 87 18C90 55 80 80 50 94C20 80 10 55 13 18Q32 17 50 6Z"), Tone.White);
        var field = Shape.Path("M50 16Q64 24 79 26C80 54 72 72 50 83C28 72 20 54 21 26Q36 24 50 16Z");
        s.Fill(field, field.Down(Tone.Sky.Body, Tone.Blue.Body));
        // Repeats the right half of the field's curve to shade it, so both paths have to change
        // together.
        s.Fill(Shape.Path("M50 16Q64 24 79 26C80 54 72 72 50 83Z"), Tone.Blue.Shade.WithAlpha(0.35f));
        s.Stamp(sign => sign.Tube(Chalk(Tone.Blue), 20, Shape.Path("M18 52L40 74L82 26")), 50, 48, 46);
    });

    public static Sprite VideoAd { get; } = Icon(s =>
    {
        var ink = Tone.Purple.Ink;
        s.Solid(Shape.RoundRect(11, 38, 80, 54, 9), Tone.Purple, 6);
        s.Solid(Figures.Rounded(5, 39, 46, 70, 63, 39, 80), Tone.White with { Ink = ink }, 3, 2);
        // From here the origin is the clapper's lower left corner, at the top left of the body,
        // and the bar tilts about it. The transform and the clip below last to the end of the
        // lambda, so upright parts belong above this line.
        using var raised = s.Transform(11, 39, -13);
        var clapper = Shape.RoundRect(0, -16, 80, 16, 4);
        s.Solid(clapper, Tone.White with { Ink = ink }, 3);
        using var inside = s.Clip(clapper);
        s.Fill(Shape.Path("M14 -16h13l-9 16h-13ZM40 -16h13l-9 16h-13ZM66 -16h13l-9 16h-13Z"), Tone.Purple.Shade);
    });

    public static Sprite NoAds { get; } = Icon(s =>
    {
        s.Solid(Shape.Circle(50, 50, 45), Tone.Red);
        s.Solid(Shape.Circle(50, 49, 33.5f), Tone.White with { Ink = Tone.Red.Shade }, 2, 1.6f);
        s.Line("M27 62L36 36L45 62M30.5 55H41.5M55 37V61H59C76 61 76 37 59 37Z", Tone.Navy.Body, 7);
        s.Line("M25 25L75 75", Tone.Red.Shade, 8);
        s.Line("M23 21.5L76 74", Tone.Red.Body, 6.5f);
        s.Glint("M37 12Q50 8 63 12", 3, 0.6f);
    });

    public static Sprite Lock { get; } = Icon(s =>
    {
        // The shackle's legs run down to y 52 and the body starts at 42, so the body must come
        // second to cover them. That overlap also lets a separate shackle rise by nearly 10 units
        // before its legs come free.
        DrawShackle(s);
        DrawLockBody(s);
    });

    /// <summary>The two halves of <see cref="Lock"/>, for a padlock that opens.</summary>
    public static Sprite LockShackle { get; } = Icon(DrawShackle);

    public static Sprite LockBody { get; } = Icon(DrawLockBody);

    private static void DrawShackle(Sketch s) =>
        s.Tube(Tone.Grey with { Light = Color.White, Body = Tone.Grey.Light }, 11, Shape.Path("M31 52V31A19 19 0 0 1 69 31V52"));

    private static void DrawLockBody(Sketch s)
    {
        s.Solid(Shape.RoundRect(15, 42, 70, 52, 13), Tone.Gold, 7);
        s.Fill(Shape.Circle(50, 61, 7.5f), Tone.Gold.Ink);
        s.Fill(Figures.Rounded(2, 47, 62, 53, 62, 55.5f, 79, 44.5f, 79), Tone.Gold.Ink);
        s.Glint("M23 60V56Q23 50 29 50", 3.6f);
    }
}
