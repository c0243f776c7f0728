namespace Pebblemoor.Engine;

/// <summary>One line of outlined text in the 3D world, such as the count on a lock.</summary>
public sealed class WorldText : FlatRenderer
{
    public WorldText() => SortingOrder = 1;

    public string Text { get; set; } = "";

    /// <summary>The font's size in world units; a digit is about 0.7 of it tall.</summary>
    public float FontSize { get; set; } = 2;

    public Color OutlineColor { get; set; } = new(0.13f, 0.15f, 0.36f, 1);

    /// <summary>Width of the outline as a share of the font size; 0 for none.</summary>
    public float OutlineWidth { get; set; } = 0.11f;
}
