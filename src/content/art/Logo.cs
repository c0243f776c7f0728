/*
 * Lays out two words along shallow arcs, then strokes their letter paths again and again in
 * shrinking widths to build up outline, shade and face. Lay turns a word into placed letters,
 * Trace strokes a whole list of them in one pass, and Paint stacks the passes that finish a word.
 * The sprite first draws a blue backing behind both words, then the words, the road and the cars,
 * so the order of calls decides what covers what.
 */
namespace Pebblemoor.Content;

/// <summary>The game's name in fat, bouncing letters, with a car on a stretch of road between its two lines.</summary>
public static class Logo
{
    // Each letter is one thick line on a baseline at 0, 56 units to the top of a small letter.
    private static readonly Dictionary<char, (string Line, float Advance)> Letters = new()
    {
        ['P'] = ("M0 0V-84H22A25 25 0 0 1 22 -34H0", 66),
        ['e'] = ("M4 -25Q46 -24 46 -43C46 -68 0 -66 0 -28C0 4 28 8 45 0", 74),
        ['b'] = ("M0 -86V0M0 -27A24 27 0 0 1 48 -27A24 27 0 0 1 0 -27", 75),
        ['l'] = ("M0 -86V-12Q0 0 10 0", 36),
        ['m'] = ("M0 0V-54M0 -32C0 -60 38 -62 38 -32V0M38 -32C38 -60 76 -62 76 -32V0", 104),
        ['o'] = ("M0 -27A26 27 0 0 1 52 -27A26 27 0 0 1 0 -27Z", 79),
        ['r'] = ("M0 0V-54M0 -26Q4 -55 32 -54", 32),
    };

    /// <summary>
    /// Stroke width of a letter before Trace adds its grow value, which may be negative to leave an
    /// edge of the pass beneath.
    /// </summary>
    private const float LetterWidth = 23;

    public static Sprite Sprite { get; } = new(500, 350, s =>
    {
        var top = Lay("Pebble", 64, 142);
        var bottom = Lay("moor", 104, 242);
        var all = top.Concat(bottom).ToList();
        var road = Shape.Path("M62 286Q250 326 438 286");

        // The backing is 63 wide in ink and 55 in blue, leaving 4 units of ink around it; the
        // dropped copies give it thickness.
        Trace(s, all, Tone.Blue.Ink, 40, 12);
        Trace(s, all, Tone.Blue.Ink, 40, 0);
        Trace(s, all, Tone.Blue.Shade, 32, 8);
        // These slabs close the holes between and inside the letters, and must come before the
        // last backing pass and the words themselves.
        s.Fill(Shape.RoundRect(84, 100, 330, 80, 20), Tone.Blue.Body);
        s.Fill(Shape.RoundRect(96, 170, 310, 125, 20), Tone.Blue.Body);
        Trace(s, all, Tone.Blue.Body, 32, 0);
        Paint(s, top, Tone.Gold);
        Paint(s, bottom, Tone.White with { Ink = Tone.Blue.Ink, Body = Tone.Sky.Light, Shade = Tone.Sky.Body });

        using (s.Transform(0, 6))
        {
            s.Stroke(road, Tone.Blue.Ink, 52);
        }

        // Widths of 52, 44 and 33 leave 4 units of ink and 5.5 of white along each side of the
        // tarmac.
        s.Stroke(road, Tone.Blue.Ink, 52);
        s.Stroke(road, Color.White, 44);
        s.Stroke(road, Palette.Road, 33);
        s.Line("M132 298L156 301M186 304L210 305M238 306H262M290 305L314 304M344 301L368 298", Color.White, 4.5f);
        s.Stamp(car => Icons.DrawCar(car, Tone.Green), 72, 264, 92, 10);
        s.Stamp(car => Icons.DrawCar(car, Tone.Red), 430, 261, 100, -11);
        s.Sparkle(452, 62, 20);
        s.Sparkle(34, 176, 13);
    });

    private static List<Letter> Lay(string word, float x, float baseline)
    {
        var laid = new List<Letter>();
        foreach (var character in word)
        {
            // Lookup is case-sensitive and throws for a character missing from the table, so a new
            // word needs its letters added first.
            var (line, advance) = Letters[character];
            // Distance of the letter's middle from x 262, in steps of 250 units. The P of the top
            // line gives (64 + 33 - 262) / 250 = -0.66, so it sits about 6 units lower than a
            // central letter and tilts by about -4 degrees.
            var fromCentre = (x + advance / 2 - 262) / 250;
            laid.Add(new Letter(Shape.Path(line), x, baseline + 14 * fromCentre * fromCentre - 2, 6 * fromCentre));
            x += advance;
        }

        return laid;
    }

    private static void Paint(Sketch s, List<Letter> word, Tone tone)
    {
        Trace(s, word, tone.Ink, 8, 5);
        Trace(s, word, tone.Ink, 8, 0);
        Trace(s, word, tone.Shade, 0, 2.5f);
        Trace(s, word, tone.Light.Lighter(0.7f), -2, -1.5f);
        // Trace moves the origin to each letter, so this gradient runs from -80 to 8 around every
        // letter's own baseline, wherever the arc has put it.
        Trace(s, word, Brush.Linear(0, -80, 0, 8, tone.Light, tone.Light, tone.Body), -3.5f, 0);
    }

    /// <summary>
    /// Finishes one pass for the whole list before the next begins, so a letter's wide outline
    /// cannot cover its neighbour's face.
    /// </summary>
    private static void Trace(Sketch s, List<Letter> word, Brush brush, float grow, float drop)
    {
        foreach (var letter in word)
        {
            using var placed = s.Transform(letter.X, letter.Y + drop, letter.Degrees);
            s.Stroke(letter.Line, brush, LetterWidth + grow);
        }
    }

    private sealed record Letter(Shape Line, float X, float Y, float Degrees);
}
