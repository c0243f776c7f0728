namespace _GameCore.Scripts;

/// <summary>A colour of a theme.</summary>
public record StylizedColor(AssetID assetID, Color color) : StylizedAsset(assetID);
