using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>All that decides the picture of a text in the world. The middle of its digits is the middle of the picture.</summary>
internal readonly record struct WorldTextArt(string Text, Color Fill, Color Outline, float OutlineWidth)
{
    public const float FontPixels = 96;

    private const float BorderPixels = 8;
    private const float DropShare = 0.5f;

    public Texture Upload(GL gl)
    {
        using var font = new SKFont(SKTypeface.Default, FontPixels) { Hinting = SKFontHinting.None, Subpixel = true };
        var margin = 2 * (OutlineWidth * FontPixels + BorderPixels);
        var (width, height) = ((int)(font.MeasureText(Text) + margin), (int)(FontPixels * 1.25f + margin));
        var art = this;
        return new Texture(gl, width, height, canvas => art.Draw(canvas, font, new SKPoint(width / 2f, (height + font.Metrics.CapHeight) / 2)));
    }

    private void Draw(SKCanvas canvas, SKFont font, SKPoint baseline)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth * FontPixels };
        if (OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.ColorF = new SKColorF(Outline.R, Outline.G, Outline.B, Outline.A);
            canvas.DrawText(Text, baseline + new SKPoint(0, OutlineWidth * FontPixels * DropShare), SKTextAlign.Center, font, paint);
            canvas.DrawText(Text, baseline, SKTextAlign.Center, font, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        paint.ColorF = new SKColorF(Fill.R, Fill.G, Fill.B);
        canvas.DrawText(Text, baseline, SKTextAlign.Center, font, paint);
    }
}
