namespace Pebblemoor.Engine;

/// <summary>Colours along a line, or outward from a point as far as <paramref name="To"/>. Without stops they are evenly spread.</summary>
public sealed record Gradient(Vector2 From, Vector2 To, bool IsRadial, Color[] Colors, float[]? Stops = null);

/// <summary>What a shape is painted with. A colour converts to one.</summary>
public readonly record struct Brush(Color Color, Gradient? Gradient = null, float Blur = 0)
{
    public static implicit operator Brush(Color color) => new(color);

    public static Brush Linear(float x1, float y1, float x2, float y2, params Color[] colors) =>
        new(Color.White, new Gradient(new(x1, y1), new(x2, y2), IsRadial: false, colors));

    public static Brush Vertical(Rect span, params Color[] colors) => Linear(0, span.Y, 0, span.YMax, colors);

    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        new(Color.White, new Gradient(new(x, y), new(x + radius, y), IsRadial: true, colors));

    /// <summary>Where along the gradient, from 0 to 1, each of its colours stands.</summary>
    public Brush WithStops(params float[] stops) => this with { Gradient = Gradient is null ? null : Gradient with { Stops = stops } };
}
