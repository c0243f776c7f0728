namespace _GameCore.Scripts;

/// <summary>One entry of a bundle, under its key.</summary>
public abstract record StylizedAsset(AssetID assetID);
