/*
 * Draws the icons for the boosters, each once, in a static property initialiser that hands a
 * drawing to Icon. Everything is placed in units of a 100-unit square, and the order of calls is
 * the order of layers. The plus badge and the cars are drawing methods stamped in at a smaller
 * size, so one change to such a method reaches every icon that stamps it.
 */
namespace Pebblemoor.Content;

public static partial class Icons
{
    public static Sprite Shuffle { get; } = Icon(s =>
    {
        // Each line ends at x 72, just inside its arrowhead, whose base is at 71, so the two join
        // without a seam. The pink tube is painted second and therefore passes over the blue one
        // at the crossing.
        s.Tube(Tone.Sky, 14, Shape.Path("M13 28H20C44 28 42 69 66 69H72"), Figures.Rounded(2, 71, 53, 92, 69, 71, 85));
        s.Tube(Tone.Pink, 14, Shape.Path("M13 69H20C44 69 42 28 66 28H72"), Figures.Rounded(2, 71, 12, 92, 28, 71, 44));
        s.Glint("M50 33Q56 24 66 24", 3, 0.7f);
        s.Glint("M12 24.5H21", 3, 0.8f);
    });

    public static Sprite Undo { get; } = Icon(s =>
    {
        s.Tube(Tone.Purple, 18, Shape.Path("M36 34H59A22.5 22.5 0 0 1 59 79H32"), Figures.Rounded(2, 38, 10, 8, 34, 38, 58));
        s.Glint("M44 29.5H58Q68 29.5 74 35", 3.6f, 0.7f);
        s.Glint("M18 31L32 19.5", 3.2f, 0.7f);
    });

    public static Sprite ExtraCapacity { get; } = Icon(s =>
    {
        var kerb = Figures.Rounded(7, 27, 7, 67, 7, 90, 90, 4, 90);
        s.Solid(kerb, Tone.White, 5);
        var road = Figures.Rounded(2, 33, 8, 61, 8, 79, 85, 15, 85);
        s.Fill(road, road.Down(Color.Hex(0x7f89c4), Color.Hex(0x49528f)));
        s.Fill(Figures.Rounded(1.5f, 45.4f, 14, 48.6f, 14, 49, 26, 45, 26), Tone.Gold.Light);
        s.Fill(Figures.Rounded(2, 44.7f, 34, 49.3f, 34, 50, 51, 44, 51), Tone.Gold.Light);
        s.Fill(Figures.Rounded(2, 43.7f, 59, 50.3f, 59, 51, 80, 43, 80), Tone.Gold.Light);
        s.Stamp(DrawPlusBadge, 76, 72, 47);
    });

    public static Sprite ExtraHolder { get; } = Icon(s =>
    {
        s.Solid(Shape.RoundRect(9, 7, 70, 84, 14), Tone.White, 6);
        var floor = Shape.RoundRect(16, 14, 56, 65, 8);
        s.Fill(floor, floor.Down(Color.Hex(0x5d67a8), Color.Hex(0x8d97cf)));
        s.Line("M20 49H68", Color.White.WithAlpha(0.7f), 2.4f);
        // The lambda supplies the paint, since Stamp takes a drawing with a sketch as its only
        // argument. At size 38 the car's body spans about y 16 to 48 and stays clear of the line
        // at 49.
        s.Stamp(car => DrawCarFromAbove(car, Tone.Red), 31, 32, 38);
        s.Stamp(car => DrawCarFromAbove(car, Tone.Gold), 57, 32, 38);
        s.Stamp(DrawPlusBadge, 74, 73, 49);
    });

    public static Sprite RemoveColor { get; } = Icon(s =>
    {
        Tone[] rainbow = [Tone.Red, Tone.Gold, Tone.Green, Tone.Blue];
        var drop = Shape.Path("M40 6C52 24 73 40 73 61A33 32 0 0 1 7 61C7 40 28 24 40 6Z");
        s.Stroke(drop, Tone.White.Ink, 6.4f);
        using (s.Clip(drop))
        {
            for (var i = 0; i < rainbow.Length; i++)
            {
                // Offsets are 0, 38, 56 and 74. Each band is 50 high and runs on under the next,
                // so the bands must be painted from top to bottom; the last reaches past the
                // drop's lowest point at 93.
                using var lowered = s.Transform(0, i == 0 ? 0 : 20 + 18 * i);
                var band = Shape.Path("M0 0Q20 -8 40 0Q60 8 80 0V50H0Z");
                s.Fill(band, Brush.Linear(0, 0, 0, 20, rainbow[i].Light, rainbow[i].Body));
            }
        }

        s.Glint("M17 58Q18 47 26 37", 5);
        s.Tube(Tone.Black, 8, Shape.Path("M89 88L70 50"));
        s.Solid(Figures.Star(68, 38, 29, 15, rounding: 5), Tone.White with { Body = Tone.Gold.Light, Shade = Tone.Gold.Body }, 4);
        s.Sparkle(89, 12, 8);
    });

    private static void DrawPlusBadge(Sketch s)
    {
        s.Solid(Shape.Circle(50, 50, 43), Tone.Green, 9, 6);
        s.Line("M50 30V74M28 52H72", Tone.Green.Shade, 17);
        s.Line("M50 25V69M28 47H72", Color.White, 16);
    }
}
