namespace _GameCore.Scripts;

// Colours and materials.
public static partial class Extensions
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static void SetAlpha(this Renderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);

    public static void SetAlpha(this Material material, float alpha) => material.Color = material.Color.WithAlpha(alpha);

    /// <summary>A colour text such as "#FF8000"; white when it is none.</summary>
    public static Color ToColor(this string? hexCode) => ColorText.TryParse(hexCode, out var color) ? color : Color.White;

    /// <summary>Splits colour texts into the first two, the third and the rest. A part that is not there is null.</summary>
    public static (List<Color>? First, Color? Third, List<Color>? Others) GetColors(this IReadOnlyList<string>? colorCodes)
    {
        List<Color> colors = [.. (colorCodes ?? []).Select(ToColor)];
        return (colors.Count > 0 ? [.. colors.Take(2)] : null, colors.Count > 2 ? colors[2] : null, colors.Count > 3 ? colors[3..] : null);
    }

    public static void ChangeMaterial(this MeshRenderer renderer, Material material) => renderer.Material = material;

    /// <summary>A renderer has one slot; any other index changes nothing.</summary>
    public static void ChangeMaterialAtIndex(this MeshRenderer renderer, Material material, int index = 0)
    {
        if (index == 0)
        {
            renderer.ChangeMaterial(material);
        }
    }
}
