/*
 * Hands the whole style of a header asset to the text in one Stylize call; null or another kind of
 * asset leaves the header alone.
 */
namespace _GameCore.Scripts;

/// <summary>Themes a header's colours, underlay and outline layers.</summary>
public sealed class StylizedHeader : StylizedComponent
{
    public required QuarvelText header;

    public override Type StylizedAssetType => typeof(StylizedHeaderAsset);

    public override void Initialize(StylizedAsset? asset)
    {
        if (asset is StylizedHeaderAsset themed)
        {
            header.Stylize(themed.style);
        }
    }
}
