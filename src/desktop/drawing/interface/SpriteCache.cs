using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>Sprites painted into textures, once for each size in pixels, and dropped when they have not been shown for a while.</summary>
internal sealed class SpriteCache(GRContext gpu) : IDisposable
{
    /// <summary>A picture that was shown for a moment only is a frame of some animation, and is not kept as long.</summary>
    private const int FleetingSteps = 8;
    private const int KeptSteps = 30 * Time.StepsPerSecond;

    private readonly Dictionary<(Sprite Sprite, Vector2 Size, float Density), PaintedSprite> _painted = [];
    private bool _isSceneNew;

    /// <summary>The texture, and the area that it covers around the sprite's own top left corner.</summary>
    /// <param name="density">Pixels in one unit of <paramref name="size"/>.</param>
    public (SKImage Image, Rect Area) Get(Sprite sprite, Vector2 size, float density)
    {
        var painted = Prepare(sprite, size, density);
        return (painted.Texture(gpu), painted.Area);
    }

    /// <summary>Sets the painting of a sprite going, unless it is there already.</summary>
    public PaintedSprite Prepare(Sprite sprite, Vector2 size, float density)
    {
        if (!_painted.TryGetValue((sprite, size, density), out var painted))
        {
            _painted[(sprite, size, density)] = painted = new PaintedSprite(sprite, size, density);
        }

        painted.LastShownStep = Time.StepCount;
        return painted;
    }

    /// <summary>
    /// Called before the first frame of a new scene. What that frame does not show belonged to the panels of the scene that is
    /// gone, and is dropped at its end rather than kept for the while.
    /// </summary>
    public void BeginScene() => _isSceneNew = true;

    public void EndFrame()
    {
        foreach (var (key, painted) in _painted)
        {
            var kept = painted.LastShownStep - painted.FirstShownStep < FleetingSteps ? FleetingSteps : KeptSteps;
            if (_isSceneNew ? painted.LastShownStep != Time.StepCount : Time.StepCount - painted.LastShownStep > kept)
            {
                painted.Dispose();
                _painted.Remove(key);
            }
        }

        _isSceneNew = false;
    }

    public void Dispose()
    {
        foreach (var painted in _painted.Values)
        {
            painted.Dispose();
        }

        _painted.Clear();
    }
}
