namespace _Project.Scripts;

/// <summary>Maps each colour to what draws it.</summary>
public sealed class SO_ColorCatalog : SingletonScriptableObject<SO_ColorCatalog>
{
    public List<ColorData> colorDataList = [];

    public static event Action? CatalogChanged;

    /// <summary>Lets whatever was painted from the catalogue paint itself again.</summary>
    public static void NotifyChanged() => CatalogChanged.Raise();

    public ColorData? GetColorData(ColorType color) => colorDataList.Find(data => data.colorType == color);
}
