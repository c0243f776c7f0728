/*
 * Paints one particle shape in white onto a canvas the caller supplies, by parsing an SVG outline
 * centred on the origin and moving and scaling the canvas to suit it.
 */
using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>The picture of each particle shape, for the world and the interface alike.</summary>
internal static class ParticleArt
{
    public const int SizeInPixels = 128;

    /// <summary>Draws a shape in white, filling a square of <see cref="SizeInPixels"/> but for a clear border.</summary>
    public static void Draw(SKCanvas canvas, ParticleShape shape)
    {
        canvas.Translate(SizeInPixels / 2f, SizeInPixels / 2f);
        // One unit becomes 128 * 0.047 = 6.016 pixels, so a shape that reaches 10 units ends about
        // 60 pixels from the centre and leaves nearly 4 clear at the edge.
        canvas.Scale(SizeInPixels * 0.047f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 };
        using var glow = SKShader.CreateRadialGradient(default, 10, [new(0xffffffff), new(0x60ffffff), new(0x00ffffff)], SKShaderTileMode.Clamp);
        using var path = SKPath.ParseSvgPathData(Outline(shape));
        // The gradient turns fully clear at 10 units, just where the stroked circle of Glow ends,
        // so no hard rim shows.
        paint.Shader = shape == ParticleShape.Glow ? glow : null;
        // A stroke of width 2 adds 1 unit around outlines that reach 9, and rounds their corners.
        // Sparkle reaches 10 by itself, so it is only filled.
        paint.Style = shape switch
        {
            ParticleShape.Ring => SKPaintStyle.Stroke,
            ParticleShape.Sparkle => SKPaintStyle.Fill,
            _ => SKPaintStyle.StrokeAndFill,
        };
        canvas.DrawPath(path, paint);
    }

    private static string Outline(ParticleShape shape) => shape switch
    {
        ParticleShape.Star => "M0-9 2.7-3.7 8.6-2.8 4.4 1.4 5.3 7.3 0 4.6-5.3 7.3-4.4 1.4-8.6-2.8-2.7-3.7Z",
        ParticleShape.Sparkle => "M0-10Q1.4-1.4 10 0Q1.4 1.4 0 10Q-1.4 1.4-10 0Q-1.4-1.4 0-10Z",
        ParticleShape.Confetti => "M-9-4H9V4H-9Z",
        ParticleShape.Shard => "M1-9 6 1-1 9-5-2Z",
        _ => "M-9 0A9 9 0 1 0 9 0A9 9 0 1 0-9 0Z",
    };
}
