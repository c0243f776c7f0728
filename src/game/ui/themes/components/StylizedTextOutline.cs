/*
 * Asks for a material but also takes the colour that a bundle returns when it has none: a material
 * replaces the label's whole style, a colour goes to the outline alone.
 */
namespace _GameCore.Scripts;

/// <summary>Themes a label's font material, or only its outline colour.</summary>
public class StylizedTextOutline : StylizedComponent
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
