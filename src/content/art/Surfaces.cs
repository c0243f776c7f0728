namespace Pebblemoor.Content;

/// <summary>The plates that screens are built from. Each is drawn afresh for the size of its image, so it is never stretched.</summary>
public static class Surfaces
{
    private static readonly Dictionary<(string Kind, object Look), Sprite> Made = [];

    /// <summary>The cream sheet inside a dialog's frame.</summary>
    public static Sprite Paper => Once(nameof(Paper), 0, (s, w, h) =>
    {
        const float radius = 58;
        s.Fill(Shape.RoundRect(0, 0, w, h, radius), Tone.Cream.Shade);
        var sheet = Shape.RoundRect(0, 9, w, h - 9, radius);
        s.Fill(sheet, sheet.Down(Tone.Cream.Light, Palette.Paper, Tone.Cream.Body));
    });

    /// <summary>A hollow in the paper, to group things in.</summary>
    public static Sprite Well => Hollow(Palette.PaperWell, Tone.Cream.Shade, 44);

    /// <summary>The dark pill behind a counter.</summary>
    public static Sprite Pill => Once(nameof(Pill), 0, (s, w, h) =>
    {
        var pill = Shape.RoundRect(2.5f, 2.5f, w - 5, h - 5, h / 2);
        s.Fill(pill, pill.Down(Tone.Navy.Ink.WithAlpha(0.86f), Tone.Navy.Body.WithAlpha(0.8f)));
        s.Stroke(pill, Color.White.WithAlpha(0.9f), 5);
    });

    /// <summary>A plain rounded rectangle in white, to be tinted.</summary>
    public static Sprite Flat(float radius) =>
        Once(nameof(Flat), radius, (s, w, h) => s.Fill(Shape.RoundRect(0, 0, w, h, Math.Min(radius, Math.Min(w, h) / 2)), Color.White));

    /// <summary>A recess with a shaded upper wall; round-ended unless a radius is given.</summary>
    public static Sprite Hollow(Color floor, Color wall, float radius = 9999) => Once(nameof(Hollow), (floor, wall, radius), (s, w, h) =>
    {
        var corner = Math.Min(radius, Math.Min(w, h) / 2);
        s.Fill(Shape.RoundRect(0, 0, w, h, corner), wall);
        s.Fill(Shape.RoundRect(3, 8, w - 6, h - 11, corner - 4), floor);
    });

    /// <summary>A glossy key with a darker lip.</summary>
    public static Sprite Button(Tone tone) =>
        Once(nameof(Button), tone, (s, w, h) => DrawKey(s, w, h, tone, Math.Min(Math.Min(w, h) * 0.33f, 64)));

    public static Sprite RoundButton(Tone tone) => Once(nameof(RoundButton), tone, (s, w, h) => DrawKey(s, w, h, tone, Math.Min(w, h) / 2));

    /// <summary>A glossy round-ended bar without a lip: the fill of a meter.</summary>
    public static Sprite Bar(Tone tone) => Once(nameof(Bar), tone, (s, w, h) =>
    {
        var radius = Math.Min(w, h) / 2;
        s.Fill(Shape.RoundRect(0, 0, w, h, radius), tone.Shade);
        var face = Shape.RoundRect(2, 2, w - 4, h * 0.86f - 2, radius);
        s.Fill(face, face.Down(tone.Light, tone.Body));
        s.Fill(
            Shape.RoundRect(radius * 0.6f, h * 0.13f, Math.Max(0, w - radius * 1.2f), h * 0.22f, h * 0.11f), Color.White.WithAlpha(0.45f));
    });

    /// <summary>A disc or pill with a white ring, for a count or a short word.</summary>
    public static Sprite Badge(Tone tone) => Once(nameof(Badge), tone, (s, w, h) =>
    {
        var (edge, ring) = (h * 0.035f, h * 0.11f);
        s.Fill(Shape.RoundRect(0, 0, w, h, h / 2), tone.Ink);
        s.Fill(Shape.RoundRect(edge, edge, w - 2 * edge, h - 2 * edge, h / 2), Color.White);
        var face = Shape.RoundRect(ring, ring, w - 2 * ring, h - 2 * ring, h / 2);
        s.Fill(face, face.Down(tone.Light, tone.Body, tone.Body, tone.Shade));
    });

    /// <summary>A dialog's thick frame, or any large slab.</summary>
    public static Sprite Frame(Tone tone) => Once(nameof(Frame), tone, (s, w, h) => DrawSlab(s, w, h, tone, radius: 92, lip: 26, ink: 7));

    /// <summary>A raised tile in a list or a grid.</summary>
    public static Sprite Card(Tone tone) => Once(nameof(Card), tone, (s, w, h) => DrawSlab(s, w, h, tone, radius: 48, lip: 16, ink: 5));

    /// <summary>A title's banner with folded tails.</summary>
    public static Sprite Ribbon(Tone tone) => Once(nameof(Ribbon), tone, (s, w, h) =>
    {
        var tail = h * 0.46f;
        foreach (var (end, inward) in ((float, float)[])[(4, 1), (w - 4, -1)])
        {
            var root = end + inward * tail * 1.8f;
            var flap =
                Figures.Rounded(12, end, h * 0.26f, root, h * 0.26f, root, h - 6, end, h - 6, end + inward * tail * 0.42f, h * 0.61f);
            s.Solid(flap, tone with { Light = tone.Body, Body = Color.Lerp(tone.Body, tone.Shade, 0.6f) }, 9, 5.5f);
        }

        using var plate = s.Transform(tail * 0.82f, 0);
        DrawKey(s, w - tail * 1.64f, h * 0.9f, tone, h * 0.27f, shadow: false);
    });

    /// <summary>A speech bubble's body.</summary>
    public static Sprite Bubble => Once(nameof(Bubble), 0, (s, w, h) =>
    {
        s.Fill(Shape.RoundRect(0, 0, w, h, 44), Palette.Ink);
        s.Fill(Shape.RoundRect(6, 6, w - 12, h - 12, 38), Color.White);
    });

    /// <summary>The tail of a <see cref="Bubble"/>, pointing down; its top 14 units lie inside the bubble.</summary>
    public static Sprite BubblePin { get; } = new(64, 44, s =>
    {
        s.Fill(Shape.Path("M1 9H63L37 41Q32 46 27 41Z"), Palette.Ink);
        s.Fill(Shape.Path("M2 0H62L34 35Q32 37 30 35Z"), Color.White);
    });

    /// <summary>How far the middle of a key's face stands above the middle of its rect.</summary>
    public static float FaceLift(float height) => (Lip(height) + Shadow(height)) / 2;

    private static float Lip(float height) => Math.Clamp(height * 0.095f, 6, 20);

    private static float Shadow(float height) => Math.Clamp(height * 0.04f, 3, 9);

    private static Sprite Once(string kind, object look, Action<Sketch, float, float> draw)
    {
        if (!Made.TryGetValue((kind, look), out var sprite))
        {
            Made[(kind, look)] = sprite = Sprite.Stretchy(s => draw(s, s.Size.X, s.Size.Y));
        }

        return sprite;
    }

    private static void DrawKey(Sketch s, float w, float h, Tone tone, float radius, bool shadow = true)
    {
        var (lip, drop, ink) = (Lip(h), shadow ? Shadow(h) : 0, Math.Clamp(h * 0.034f, 3.5f, 6));
        s.Fill(Shape.RoundRect(0, drop, w, h - drop, radius), Palette.Ink.WithAlpha(0.25f));
        DrawSlab(s, w, h - drop, tone, radius, lip, ink);

        var faceHeight = h - drop - lip - 2 * ink;
        var margin = ink + faceHeight * 0.08f;
        using (s.Clip(Shape.RoundRect(margin, margin, w - 2 * margin, faceHeight * 0.86f, radius - margin)))
        {
            var sheen = Shape.RoundRect(margin, margin - faceHeight, w - 2 * margin, faceHeight * 1.42f, faceHeight * 0.2f);
            s.Fill(sheen, Color.White.WithAlpha(0.2f));
        }

        using var corner = s.Transform(margin + radius * 0.42f, margin + radius * 0.3f, -36);
        s.Fill(Shape.Ellipse(0, 0, Math.Min(radius * 0.24f, 13), Math.Min(radius * 0.12f, 7)), Color.White.WithAlpha(0.85f));
    }

    private static void DrawSlab(Sketch s, float w, float h, Tone tone, float radius, float lip, float ink)
    {
        var (width, height, corner) = (w - 2 * ink, h - 2 * ink, radius - ink);
        s.Fill(Shape.RoundRect(0, 0, w, h, radius), tone.Ink);
        s.Fill(Shape.RoundRect(ink, ink + 1, width, height - 1, corner), tone.Shade);
        var rim = Shape.RoundRect(ink, ink, width, height - lip, corner);
        s.Fill(rim, rim.Down(tone.Light.Lighter(0.45f), Color.Lerp(tone.Light, tone.Body, 0.45f)));
        var face = Shape.RoundRect(ink * 1.6f, ink * 1.8f, width - ink * 1.2f, height - lip - ink * 1.4f, corner - ink * 0.6f);
        s.Fill(face, face.Down(Color.Lerp(tone.Light, tone.Body, 0.3f), tone.Body, tone.Body));
    }
}
