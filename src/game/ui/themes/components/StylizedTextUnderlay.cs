/*
 * Asks for a material and accepts a colour in its place, replacing the label's whole style or just
 * its underlay colour.
 */
namespace _GameCore.Scripts;

/// <summary>Themes a label's font material, or only its underlay colour.</summary>
public sealed class StylizedTextUnderlay : StylizedComponent
{
    public required Label component;

    public override Type StylizedAssetType => typeof(StylizedMaterial);

    public override void Initialize(StylizedAsset? asset)
    {
        switch (asset)
        {
            case StylizedMaterial themed:
                component.Style = themed.underlayColor;
                break;
            // A QuarvelText takes its own route for the colour. This case must precede the
            // unguarded one, which matches every colour.
            case StylizedColor plain when component is QuarvelText text:
                text.UpdateUnderlayColor(plain.color);
                break;
            case StylizedColor plain:
                component.SetUnderlayColor(plain.color);
                break;
        }
    }
}
