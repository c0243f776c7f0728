/*
 * Asks the bundle for a sprite under its key and puts it on the image, leaving the image's colour
 * and size alone.
 */
namespace _GameCore.Scripts;

/// <summary>Themes an image's sprite.</summary>
public sealed class StylizedImage : StylizedComponent
{
    public required Image component;

    public override Type StylizedAssetType => typeof(StylizedSprite);

    public override void Initialize(StylizedAsset? asset)
    {
        if (asset is StylizedSprite themed)
        {
            component.Sprite = themed.sprite;
        }
    }
}
