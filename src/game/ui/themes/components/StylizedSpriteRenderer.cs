/*
 * Looks up the same kind of asset as StylizedImage, so one sprite entry can serve both, but sets
 * it on a SpriteRenderer.
 */
namespace _GameCore.Scripts;

/// <summary>Themes a sprite that stands in the world.</summary>
public sealed class StylizedSpriteRenderer : StylizedComponent
{
    public required SpriteRenderer component;

    public override Type StylizedAssetType => typeof(StylizedSprite);

    public override void Initialize(StylizedAsset? asset)
    {
        if (asset is StylizedSprite themed)
        {
            component.Sprite = themed.sprite;
        }
    }
}
