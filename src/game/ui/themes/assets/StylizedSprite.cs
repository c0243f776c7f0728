namespace _GameCore.Scripts;

/// <summary>A sprite of a theme.</summary>
public record StylizedSprite(AssetID assetID, Sprite sprite) : StylizedAsset(assetID);
