namespace _GameCore.Scripts;

/// <summary>A complete look for a <see cref="QuarvelText"/>. A gradient, when there is one, replaces the font colour.</summary>
public sealed record StylizedText
{
    public Color fontColor { get; init; } = Color.White;

    public TextGradient? colorGradient { get; init; }

    public Color underlayColor { get; init; }

    public Outline[] outlines { get; init; } = [];
}
