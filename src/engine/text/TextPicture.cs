/*
 * Draws a laid-out text in two passes: the layer copies of the letters, lowest layer first, then
 * the faces and inline sprites, so no layer covers a neighbouring letter's face. Measure sets Area
 * at construction, and Enter needs it to carry each character from the label's y-up space into a
 * sketch whose origin is Area's top left corner. Glyphs are then drawn around their own middle,
 * starting from the corner that Origin gives.
 */
namespace Pebblemoor.Engine;

/// <summary>One unchanging look of a label: its layers from the lowest up, then the faces.</summary>
internal sealed class TextPicture(TextPicture.Glyph[] glyphs, TextLayer[] layers, Color face, TextGradient? gradient)
{
    /// <summary>Room for accents and tails, as a fraction of the font size.</summary>
    private const float Overhang = 0.28f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>What the picture covers, in the label's own space.</summary>
    public Rect Area { get; } = Measure(glyphs, layers);

    public void Paint(Sketch sketch)
    {
        foreach (var layer in layers)
        {
            foreach (var (placed, transform, tint) in glyphs.Where(glyph => glyph.Placed.Character.Sprite is null))
            {
                using var scope = Enter(sketch, placed, Matrix3x2.CreateScale(layer.Scale) * transform, layer.Offset);
                // Of the tint only the alpha counts here: a glyph faded to 0.5 halves its
                // outline's alpha too, but the outline keeps its hue.
                var brush = new Brush(layer.Color.WithAlpha(layer.Color.A * tint.A), Blur: layer.Softness * placed.FontSize);
                sketch.Glyph(placed.Character.Value, Origin(placed), placed.FontSize, brush, layer.Dilate * placed.FontSize);
            }
        }

        foreach (var (placed, transform, tint) in glyphs)
        {
            using var scope = Enter(sketch, placed, transform, Vector2.Zero);
            if (placed.Character.Sprite is { } sprite)
            {
                sketch.Draw(sprite, 0, 0, placed.Box.Width);
                continue;
            }

            // A character's own colour replaces the face colour; the tint multiplies either, and a
            // gradient multiplies the result.
            var color = (placed.Character.Color ?? face) * tint;
            var span = Rect.Around(Vector2.Zero, placed.Box.Size);
            var brush = gradient is var (top, bottom) ? Brush.Vertical(span, top * color, bottom * color) : color;
            sketch.Glyph(placed.Character.Value, Origin(placed), placed.FontSize, brush);
            if (gradient is { Right: { } right } left)
            {
                BlendRightward(sketch, placed, span, (left.Top * color, left.Bottom * color), (right.Top * color, right.Bottom * color));
            }
        }
    }

    /// <summary>A brush runs one way only, so four corner colours are laid on in narrow upright bands.</summary>
    private static void BlendRightward(Sketch sketch, PlacedCharacter placed, Rect span, (Color, Color) left, (Color, Color) right)
    {
        // Each band redraws the glyph from its left edge rightward, so the next band covers all
        // but a narrow strip of it. Band 1 starts at 1/24 of the width with a share of 1/12, band
        // 12 at 23/24 with the full right-hand colours. The clip is a font size taller at both
        // ends to keep accents and tails.
        const float bands = 12;
        for (var band = 1; band <= bands; band++)
        {
            var share = band / bands;
            using var rest = sketch.Clip(span.Inset(0, -placed.FontSize).Offset(span.Width * (band - 0.5f) / bands, 0));
            var brush = Brush.Vertical(span, Color.Lerp(left.Item1, right.Item1, share), Color.Lerp(left.Item2, right.Item2, share));
            sketch.Glyph(placed.Character.Value, Origin(placed), placed.FontSize, brush);
        }
    }

    private static Vector2 Origin(PlacedCharacter placed) => new Vector2(-placed.Box.Width, placed.Box.Height) / 2;

    private static Rect Measure(Glyph[] glyphs, TextLayer[] layers)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (placed, transform, _) in glyphs)
        {
            // The appended layer stands for the bare face, which must fit even when there are no
            // layers.
            foreach (var layer in layers.Append(new TextLayer(default, Vector2.Zero, Vector2.One)))
            {
                // At font size 40, a dilation of 0.1 and a softness of 0.05 reach (0.28 + 0.1 +
                // 0.1) * 40 = 19.2 beyond the box.
                var reach = (Overhang + layer.Dilate + 2 * layer.Softness) * placed.FontSize;
                var box = Rect.Around(Vector2.Zero, placed.Box.Size * layer.Scale).Inset(-reach).Transformed(new Matrix4x4(transform));
                var shift = placed.Box.Center + layer.Offset;
                (min, max) = (Vector2.Min(min, box.Min + shift), Vector2.Max(max, box.Max + shift));
            }
        }

        // Without glyphs, min and max still hold their inverted starting extremes.
        return glyphs.Length == 0 ? default : Rect.Between(min, max);
    }

    /// <summary>Puts the sketch's origin at the middle of a character.</summary>
    private Sketch.Scope Enter(Sketch sketch, PlacedCharacter placed, Matrix3x2 transform, Vector2 offset) =>
        sketch.Transform(FlipY * transform * Matrix3x2.CreateTranslation(placed.Box.Center + offset - new Vector2(Area.X, Area.YMax)) * FlipY);

    public readonly record struct Glyph(PlacedCharacter Placed, Matrix3x2 Transform, Color Tint);
}
