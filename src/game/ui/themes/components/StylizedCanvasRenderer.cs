namespace _GameCore.Scripts;

/// <summary>Themes the material that a graphic is drawn with, or only its outline colour.</summary>
public sealed class StylizedCanvasRenderer : StylizedComponent
{
    public required Label component;

    public override Type StylizedAssetType => typeof(StylizedMaterial);

    public override void Initialize(StylizedAsset? asset)
    {
        if (asset is StylizedMaterial themed)
        {
            component.Style = themed.underlayColor;
        }
        else if (asset is StylizedColor plain)
        {
            component.SetOutlineColor(plain.color);
        }
    }
}
