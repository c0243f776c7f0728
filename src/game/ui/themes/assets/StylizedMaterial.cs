namespace _GameCore.Scripts;

/// <summary>A font material of a theme.</summary>
public record StylizedMaterial(AssetID assetID, TextStyle underlayColor) : StylizedAsset(assetID);
