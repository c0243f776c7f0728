namespace _GameCore.Scripts;

/// <summary>A header's text style in a theme.</summary>
public record StylizedHeaderAsset(AssetID assetID, StylizedText style) : StylizedAsset(assetID);
