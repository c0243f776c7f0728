/*
 * Turns the drawing calls of a sketch into immediate calls on a Skia canvas. Fills, strokes and
 * glyphs set up one static paint through PaintOf and draw with it at once, because the next
 * PaintOf call resets it. Clip, Transform, Fade and Draw first push a canvas state, which EndScope
 * pops, so scopes have to end in the reverse order of their opening. The static Paint wraps a
 * canvas in a new sketch, fits a sprite into a rectangle and lets the sprite paint itself.
 */
using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>Vector art on a Skia canvas. Every call is painted as it comes.</summary>
internal class SkiaSketch(SKCanvas canvas) : Sketch
{
    /// <summary>
    /// One paint and one font serve all sketches, so two threads must not paint at the same time.
    /// </summary>
    private static readonly SKPaint SharedPaint = new();
    private static readonly SKFont SharedFont = new(Typeface) { Hinting = SKFontHinting.None, Subpixel = true, BaselineSnap = false };

    public static SKTypeface Typeface => field ??= SKTypeface.FromData(SKData.CreateCopy(Font.Default.File));

    /// <summary>Multiplies the alpha of everything painted.</summary>
    public float Opacity { get; set; } = 1;

    public SKCanvas Canvas { get; set; } = canvas;

    /// <summary>Paints a sprite so that its own edges meet the rectangle's.</summary>
    public static void Paint(SKCanvas canvas, Sprite sprite, Rect rect)
    {
        // A stretchy sprite is painted at the rectangle's size, so its scale is 1. Another keeps
        // its own size and is scaled per axis: 100 by 50 into 200 by 200 gives 2 and 4.
        var size = sprite.IsStretchy ? rect.Size : sprite.Size;
        var sketch = new SkiaSketch(canvas) { Size = size };
        // The scale comes first in the product, so the rectangle's corner is not scaled along with
        // the sprite.
        using var placed = sketch.Transform(Matrix3x2.CreateScale(rect.Size / size) * Matrix3x2.CreateTranslation(rect.Min));
        sprite.Paint(sketch);
    }

    public override void Fill(Shape shape, Brush brush)
    {
        using var path = shape.ToSkia();
        Canvas.DrawPath(path, PaintOf(brush, SKPaintStyle.Fill));
    }

    public override void Fill(Rect rect, Brush brush)
    {
        var paint = PaintOf(brush, SKPaintStyle.Fill);
        // Has to follow PaintOf, which turns smoothing on. An upright rectangle gets hard edges,
        // while a turned or slanted one would show steps without smoothing.
        paint.IsAntialias = Canvas.TotalMatrix.SkewX != 0;
        Canvas.DrawRect(rect.ToSkia(), paint);
    }

    public override void Stroke(Shape shape, Brush brush, float width)
    {
        using var path = shape.ToSkia();
        Canvas.DrawPath(path, PaintOf(brush, SKPaintStyle.Stroke, width));
    }

    public override void Glyph(char character, Vector2 origin, float fontSize, Brush brush, float grow = 0)
    {
        SharedFont.Size = fontSize;
        // A stroke lies half inside the outline, so twice the width moves the edge out by exactly
        // grow: 3 needs a stroke of 6.
        var paint = PaintOf(brush, grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * grow);
        Canvas.DrawText(character.ToString(), origin.X, origin.Y, SKTextAlign.Left, SharedFont, paint);
    }

    public override void Draw(Sprite sprite, Rect rect, Color tint)
    {
        using var layer = tint == Color.White ? Save() : Tinted(tint);
        Paint(Canvas, sprite, rect);
    }

    public override Scope Clip(Shape shape, bool outside = false)
    {
        var scope = Save();
        using var path = shape.ToSkia();
        Canvas.ClipPath(path, outside ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
        return scope;
    }

    public override Scope Clip(Rect rect)
    {
        var scope = Save();
        Canvas.ClipRect(rect.ToSkia());
        return scope;
    }

    public override Scope Transform(Matrix3x2 matrix)
    {
        var scope = Save();
        Canvas.Concat(matrix.ToSkia());
        return scope;
    }

    public override Scope Fade(float opacity) => Tinted(Color.White.WithAlpha(opacity));

    protected override void EndScope() => Canvas.Restore();

    /// <summary>The shared paint, set to multiply a picture by the tint.</summary>
    protected SKPaint PaintOfTint(Color tint)
    {
        var paint = PaintOf(Color.White.WithAlpha(tint.A), SKPaintStyle.Fill);
        if (tint.WithAlpha(1) != Color.White)
        {
            using var multiply = SKColorFilter.CreateBlendMode((SKColor)tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
            // The paint holds its own native reference, so the filter outlives the disposal of
            // this wrapper. The shader and the blur in PaintOf rely on the same.
            paint.ColorFilter = multiply;
        }

        return paint;
    }

    private Scope Save()
    {
        Canvas.Save();
        return new Scope(this);
    }

    private Scope Tinted(Color tint)
    {
        // PaintOf multiplies by Opacity, and the division cancels that. With a tint alpha of 0.5
        // and an Opacity of 0.8, 0.625 goes in and the layer gets 0.5.
        Canvas.SaveLayer(PaintOfTint(tint with { A = tint.A / Opacity }));
        return new Scope(this);
    }

    private SKPaint PaintOf(Brush brush, SKPaintStyle style, float strokeWidth = 0)
    {
        var paint = SharedPaint;
        // Without the reset, a gradient, blur or tint filter of the previous call would leak into
        // this one.
        paint.Reset();
        (paint.IsAntialias, paint.Style, paint.StrokeWidth) = (true, style, strokeWidth);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        paint.ColorF = brush.Color.WithAlpha(brush.Color.A * Opacity).ToSkia();
        if (brush.Gradient is { } gradient)
        {
            using var shader = gradient.ToSkia();
            paint.Shader = shader;
        }

        if (brush.Blur > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, brush.Blur / 2);
            paint.MaskFilter = blur;
        }

        return paint;
    }
}
