/*
 * Replaces the button's pressed and disabled sprites together, so a null in the asset clears that
 * sprite, and refreshes the button only after both are set.
 */
namespace _GameCore.Scripts;

/// <summary>Themes a button's sprite set.</summary>
public sealed class StylizedButton : StylizedComponent
{
    public required Button component;

    public override Type StylizedAssetType => typeof(StylizedSpriteState);

    public override void Initialize(StylizedAsset? asset)
    {
        if (asset is StylizedSpriteState themed)
        {
            (component.PressedSprite, component.DisabledSprite) = themed.state;
            component.RefreshState();
        }
    }
}
