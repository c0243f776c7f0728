namespace _GameCore.Scripts;

/// <summary>A button's sprites in a theme.</summary>
public record StylizedSpriteState(AssetID assetID, (Sprite? Pressed, Sprite? Disabled) state) : StylizedAsset(assetID);
