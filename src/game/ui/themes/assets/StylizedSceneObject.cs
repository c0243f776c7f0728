namespace _GameCore.Scripts;

/// <summary>An object template of a theme.</summary>
public record StylizedSceneObject(AssetID assetID, Func<Node> sceneObject) : StylizedAsset(assetID);
