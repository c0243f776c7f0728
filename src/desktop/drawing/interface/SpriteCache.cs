using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>Sprites painted into textures, once for each size in pixels, and dropped when they have not been shown for a while.</summary>
internal sealed class SpriteCache(GRContext gpu) : IDisposable
{
    private const int LongestSidePixels = 4096;

    /// <summary>A picture that was shown for a moment only is a frame of some animation, and is not kept as long.</summary>
    private const int FleetingFrames = 8;
    private const int KeptFrames = 1800;

    private readonly Dictionary<(Sprite Sprite, Vector2 Size, float Density), Entry> _entries = [];
    private long _frame;

    /// <summary>The texture, and the area that it covers around the sprite's own top left corner.</summary>
    /// <param name="density">Pixels in one unit of <paramref name="size"/>.</param>
    public (SKImage Image, Rect Area) Get(Sprite sprite, Vector2 size, float density)
    {
        if (!_entries.TryGetValue((sprite, size, density), out var entry))
        {
            _entries[(sprite, size, density)] = entry = Paint(sprite, size, density);
        }

        entry.LastShown = _frame;
        return (entry.Image, entry.Area);
    }

    public void EndFrame()
    {
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastShown > (entry.LastShown - entry.FirstShown < FleetingFrames ? FleetingFrames : KeptFrames))
            {
                entry.Image.Dispose();
                _entries.Remove(key);
            }
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Image.Dispose();
        }

        _entries.Clear();
    }

    private Entry Paint(Sprite sprite, Vector2 size, float density)
    {
        density = Math.Min(density, LongestSidePixels / Math.Max(size.X, size.Y));
        var margin = MathF.Ceiling(sprite.Margin * (sprite.IsStretchy ? 1 : size.X / sprite.Size.X) * density);
        var pixels = Vector2.Round(size * density + new Vector2(2 * margin), MidpointRounding.ToPositiveInfinity);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(density);
        SkiaSketch.Paint(surface.Canvas, sprite, new Rect(Vector2.Zero, size));
        using var painted = surface.Snapshot();
        return new Entry(painted.ToTextureImage(gpu), new Rect(new Vector2(-margin) / density, pixels / density), _frame);
    }

    private sealed record Entry(SKImage Image, Rect Area, long FirstShown)
    {
        public long LastShown { get; set; }
    }
}
