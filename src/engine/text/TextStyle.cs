namespace Pebblemoor.Engine;

/// <summary>The outline and the drop beneath a text. Lengths are fractions of the font size, with y up.</summary>
public sealed record TextStyle
{
    public static TextStyle Plain { get; } = new();

    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The underlay is the outlined text once more, beneath it.</summary>
    public Color UnderlayColor { get; init; }

    public Vector2 UnderlayOffset { get; init; }

    /// <summary>How much fatter than the outlined text the underlay is.</summary>
    public float UnderlayDilate { get; init; }

    public float UnderlaySoftness { get; init; }
}

/// <summary>A solid copy of a text beneath it. The offset is in canvas units; each character is scaled about its middle.</summary>
/// <param name="Dilate">How much fatter than the bare letters it is, as a fraction of the font size.</param>
public readonly record struct TextLayer(Color Color, Vector2 Offset, Vector2 Scale, float Dilate = 0, float Softness = 0);

/// <summary>The colours at the top and the bottom of each character.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom)
{
    /// <summary>Other colours for the right-hand corners, if any.</summary>
    public (Color Top, Color Bottom)? Right { get; init; }
}
