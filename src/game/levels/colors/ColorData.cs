namespace _Project.Scripts;

/// <summary>The materials, tint and sprite that draw one colour.</summary>
public sealed class ColorData
{
    public required ColorType colorType;
    public required Material material;
    public required Material holderMaterial;
    public required Material holderMaterial2;
    public Color vfxColor;
    public Sprite? coverSprite;
}
