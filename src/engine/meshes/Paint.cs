namespace Pebblemoor.Engine;

/// <summary>The finish of a surface, stored in its vertices. A colour with alpha below 1 is see-through.</summary>
/// <param name="Color">The surface's own colour.</param>
/// <param name="Tint">How much the material's colour multiplies it: 1 for a car's body, 0 for its wheels.</param>
/// <param name="Gloss">Share of the material's gloss: 0 is matt.</param>
/// <param name="Glow">1 shows the colour as it is, untouched by light.</param>
public readonly record struct Paint(Color Color, float Tint = 0, float Gloss = 1, float Glow = 0)
{
    /// <summary>Takes the material's colour.</summary>
    public static Paint Body => Tinted(Color.White);

    public static Paint Tinted(Color color) => new(color, Tint: 1);

    /// <summary>The material's colour, darker below 1 and brighter above.</summary>
    public static Paint Shade(float brightness) => Tinted(new Color(brightness, brightness, brightness, 1));

    public static Paint Matt(Color color) => new(color, Gloss: 0);

    public static Paint Glowing(Color color) => new(color, Gloss: 0, Glow: 1);

    public static implicit operator Paint(Color color) => new(color);
}
