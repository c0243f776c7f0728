/*
 * Holds a colour as four floats and derives others from it by multiplying or blending. The
 * constructor and the operators do not clamp channels; only the blend amount in Lerp is limited to
 * 0 to 1. Hex ignores bits above the lowest 24, which ColorText relies on when it passes a value
 * with alpha on top.
 */
namespace Pebblemoor.Engine;

/// <summary>A colour as it appears on screen, each channel from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Alpha is 0 as well, since default bypasses the constructor and its A = 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Math.Clamp(t, 0, 1));
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards a white of the same alpha, so the opacity stays.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector4() => new(R, G, B, A);
}
