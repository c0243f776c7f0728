namespace Pebblemoor.Engine;

/// <summary>
/// A picture that never changes. The host paints it once for each size it is shown at and keeps the pixels,
/// so make a sprite once and share it.
/// </summary>
public sealed class Sprite(float width, float height, Action<Sketch> paint)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>A stretchy sprite is painted for the size that it is shown at, where any other is scaled.</summary>
    public bool IsStretchy { get; private init; }

    /// <summary>How far beyond its edges it may paint: room for outlines and shadows.</summary>
    public float Margin { get; init; } = 2;

    /// <summary>Below 1 it is painted with that share of the pixels each way, and enlarged: for large pictures of soft light.</summary>
    public float Sharpness { get; init; } = 1;

    /// <summary>For panels, buttons and bars: it paints itself to <see cref="Sketch.Size"/>.</summary>
    public static Sprite Stretchy(Action<Sketch> paint, float margin = 2) => new(100, 100, paint) { IsStretchy = true, Margin = margin };

    public void Paint(Sketch sketch) => paint(sketch);
}
