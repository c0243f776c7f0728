namespace _GameCore.Scripts;

/// <summary>The text styles made for outline layers and underlays, each made once and shared.</summary>
public static class MaterialsLibrary
{
    /// <summary>The share of the font size that an outline width or an underlay length of 1 stands for.</summary>
    public const float Unit = 0.2f;

    private const float LayerOutlineWidth = 0.5f;

    private static readonly Dictionary<(Color, TextStyle), TextStyle> outlineMaterials = [];
    private static readonly Dictionary<(Color, TextStyle, Vector4), TextStyle> underlayMaterials = [];

    /// <summary>The interface is painted in the colours that appear on screen.</summary>
    public static ColorSpace ProjectColorSpace { get; set; } = ColorSpace.Gamma;

    public static TextStyle GetModifiedOutlineMaterial(Color color, TextStyle material) =>
        Shared(outlineMaterials, (color, material), material with { OutlineColor = color, OutlineWidth = LayerOutlineWidth * Unit });

    public static TextStyle GetModifiedUnderlayMaterial(
        Color color, TextStyle material, float dilate, float offsetX, float offsetY, float softness) =>
        Shared(underlayMaterials, (color, material, new Vector4(dilate, offsetX, offsetY, softness)), material with
        {
            UnderlayColor = color,
            UnderlayDilate = dilate * Unit,
            UnderlayOffset = new Vector2(offsetX, offsetY) * Unit,
            UnderlaySoftness = softness * Unit,
        });

    public static Color ConvertToCurrentColorSpace(Color color) =>
        ProjectColorSpace == ColorSpace.Linear ? new Color(ToLinear(color.R), ToLinear(color.G), ToLinear(color.B), color.A) : color;

    private static float ToLinear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static TextStyle Shared<TKey>(Dictionary<TKey, TextStyle> cache, TKey key, TextStyle made)
        where TKey : notnull => cache.TryAdd(key, made) ? made : cache[key];
}
