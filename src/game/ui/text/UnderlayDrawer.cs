namespace _GameCore.Scripts;

/// <summary>Gives the <see cref="QuarvelText"/> beside it a coloured drop. Lengths are in <see cref="MaterialsLibrary.Unit"/>s.</summary>
public sealed class UnderlayDrawer : Component
{
    public Color color;
    public float dilate;
    public float offsetX;
    public float offsetY;
    public float softness;

    public void SetColor(Color color)
    {
        this.color = color;
        Node.Get<QuarvelText>()?.Repaint();
    }

    public TextStyle GetUnderlayMaterial(TextStyle material) =>
        MaterialsLibrary.GetModifiedUnderlayMaterial(
            MaterialsLibrary.ConvertToCurrentColorSpace(color), material, dilate, offsetX, offsetY, softness);
}
