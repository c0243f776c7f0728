/*
 * Sets a label's main colour from a colour asset, leaving its outline and underlay to the other
 * text components.
 */
namespace _GameCore.Scripts;

/// <summary>Themes a label's colour.</summary>
public sealed class StylizedTextFace : StylizedComponent
{
    public required Label component;

    public override Type StylizedAssetType => typeof(StylizedColor);

    public override void Initialize(StylizedAsset? asset)
    {
        if (asset is StylizedColor themed)
        {
            component.Color = themed.color;
        }
    }
}
