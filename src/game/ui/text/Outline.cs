namespace _GameCore.Scripts;

/// <summary>One solid copy of a text beneath it, moved by an offset and with every letter scaled about its middle.</summary>
public sealed record Outline(Color color, Vector2 offset = default)
{
    public Vector2 scale { get; init; } = Vector2.One;

    public TextStyle GetModifiedMaterial(TextStyle material) =>
        MaterialsLibrary.GetModifiedOutlineMaterial(MaterialsLibrary.ConvertToCurrentColorSpace(color), material);

    /// <summary>The offset shrinks with a text that sizes itself.</summary>
    public TextLayer GetModifiedMesh(QuarvelText text)
    {
        var material = GetModifiedMaterial(text.RenderedStyle);
        var shrink = text.AutoSize ? MathEx.Clamp01(text.ShownFontSize / text.FontSize) : 1;
        return new TextLayer(material.OutlineColor, offset * shrink, scale, material.OutlineWidth);
    }
}
