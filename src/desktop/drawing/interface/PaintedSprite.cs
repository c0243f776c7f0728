using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>A sprite's pixels for one size and density. Its art runs on the game thread; the slow filling of pixels on another.</summary>
internal sealed class PaintedSprite : IDisposable
{
    private const int LongestSidePixels = 4096;

    /// <summary>A tall sprite is filled in bands of this height, side by side.</summary>
    private const int BandPixels = 128;

    private readonly Task<SKImage> _pixels;
    private SKImage? _texture;

    /// <param name="density">Pixels in one unit of <paramref name="size"/>.</param>
    public PaintedSprite(Sprite sprite, Vector2 size, float density)
    {
        density = Math.Min(density, LongestSidePixels / Math.Max(size.X, size.Y));
        var margin = MathF.Ceiling(sprite.Margin * (sprite.IsStretchy ? 1 : size.X / sprite.Size.X) * density);
        var pixels = Vector2.Round(size * density + new Vector2(2 * margin), MidpointRounding.ToPositiveInfinity);
        Area = new Rect(new Vector2(-margin) / density, pixels / density);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(pixels.X, pixels.Y));
        canvas.Translate(margin, margin);
        canvas.Scale(density);
        SkiaSketch.Paint(canvas, sprite, new Rect(Vector2.Zero, size));
        var strokes = recorder.EndRecording();
        _pixels = Task.Run(() => Fill(strokes, pixels));
    }

    /// <summary>What the texture covers, around the sprite's own top left corner.</summary>
    public Rect Area { get; }

    public long FirstShownStep { get; } = Time.StepCount;

    public long LastShownStep { get; set; } = Time.StepCount;

    /// <summary>Waits for the pixels if they are not ready.</summary>
    public SKImage Texture(GRContext gpu)
    {
        if (_texture is null)
        {
            using var pixels = _pixels.Result;
            _texture = pixels.ToTextureImage(gpu);
        }

        return _texture;
    }

    public void Dispose() => (_texture ?? _pixels.Result).Dispose();

    private static SKImage Fill(SKPicture strokes, Vector2 pixels)
    {
        using (strokes)
        {
            using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            bitmap.Erase(SKColors.Transparent);
            Parallel.For(0, (bitmap.Height + BandPixels - 1) / BandPixels, band =>
            {
                using var canvas = new SKCanvas(bitmap);
                canvas.ClipRect(SKRect.Create(0, band * BandPixels, bitmap.Width, BandPixels));
                canvas.DrawPicture(strokes);
            });
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }
}
