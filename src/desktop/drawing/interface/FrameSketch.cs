using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>
/// The sketch that graphics paint each frame on. Sprites come from the cache, and at rest they land on whole pixels.
/// On a canvas that draws nothing, they are only prepared.
/// </summary>
internal sealed class FrameSketch(SKCanvas canvas, SpriteCache sprites) : SkiaSketch(canvas)
{
    /// <summary>A sprite that is scaled is painted again only each time it has grown or shrunk by this factor.</summary>
    private const float ScaleStep = 1.6f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Pixels in one canvas unit.</summary>
    public float Density { get; set; }

    public void Paint(Graphic graphic, Vector2 size)
    {
        Size = size;
        graphic.Paint(this);
    }

    public override void Draw(Sprite sprite, Rect rect, Color tint)
    {
        var matrix = Canvas.TotalMatrix;
        var scale = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY)) / Density;
        if (rect.Width <= 0 || rect.Height <= 0 || scale < 0.01f)
        {
            return;
        }

        var paintedScale = sprite.Sharpness * MathF.Pow(ScaleStep, Math.Clamp(MathF.Ceiling(MathF.Log(scale, ScaleStep) - 0.3f), -1, 3));
        if (Canvas is SKNoDrawCanvas)
        {
            sprites.Prepare(sprite, rect.Size, Density * paintedScale);
            return;
        }

        var (image, area) = sprites.Get(sprite, rect.Size, Density * paintedScale);
        var place = area.Offset(rect.X, rect.Y).ToSkia();
        var onScreen = matrix.MapRect(place);
        var paint = PaintOfTint(tint);
        paint.IsAntialias = false;

        var isAtRest = matrix is { SkewX: 0, ScaleX: > 0, ScaleY: > 0 }
            && Math.Abs(onScreen.Width - image.Width) + Math.Abs(onScreen.Height - image.Height) < 0.05f;
        if (isAtRest)
        {
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, MathF.Round(onScreen.Left), MathF.Round(onScreen.Top), Exact, paint);
            Canvas.SetMatrix(matrix);
        }
        else
        {
            Canvas.DrawImage(image, place, Smooth, paint);
        }
    }
}
