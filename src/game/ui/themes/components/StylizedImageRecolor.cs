/*
 * Asks the bundle for a colour under its key and sets it on the image, replacing the alpha along
 * with the rest.
 */
namespace _GameCore.Scripts;

/// <summary>Themes an image's colour.</summary>
public sealed class StylizedImageRecolor : StylizedComponent
{
    public required Image component;

    public override Type StylizedAssetType => typeof(StylizedColor);

    public override void Initialize(StylizedAsset? asset)
    {
        if (asset is StylizedColor themed)
        {
            component.Color = themed.color;
        }
    }
}
