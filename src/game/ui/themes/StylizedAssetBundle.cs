/*
 * Holds one list per kind of asset and finds an entry by the kind a component asks for and its
 * key. AddStylizedAsset sorts an asset into its list by runtime type, and GetAsset picks the list
 * to search and takes the first match. Duplicate keys are accepted, and the earliest added entry
 * of a list wins.
 */
namespace _GameCore.Scripts;

/// <summary>Maps asset keys to the colours, sprites and text styles of one look.</summary>
public class StylizedAssetBundle
{
    public readonly List<StylizedColor> colors = [];
    public readonly List<StylizedMaterial> materials = [];
    public readonly List<StylizedSprite> sprites = [];
    public readonly List<StylizedSpriteState> spriteStates = [];
    public readonly List<StylizedSceneObject> sceneObjects = [];
    public readonly List<StylizedHeaderAsset> headers = [];

    public StylizedAsset? GetAsset(StylizedComponent component) => GetAsset(component.StylizedAssetType, component.assetID);

    /// <summary>The first asset of exactly that kind with the key; a colour stands in for a missing material.</summary>
    public StylizedAsset? GetAsset(Type type, AssetID assetID)
    {
        // Types are compared exactly, so a type derived from one of these finds nothing. Materials
        // are listed before colours: if both have the key, the material is returned, and the
        // colour is reached only when no material matches.
        IEnumerable<StylizedAsset> candidates =
            type == typeof(StylizedColor) ? colors
            : type == typeof(StylizedMaterial) ? [.. materials, .. colors]
            : type == typeof(StylizedSprite) ? sprites
            : type == typeof(StylizedSpriteState) ? spriteStates
            : type == typeof(StylizedSceneObject) ? sceneObjects
            : type == typeof(StylizedHeaderAsset) ? headers
            : [];
        return candidates.FirstOrDefault(asset => asset.assetID.Equals(assetID));
    }

    public void AddStylizedAsset(StylizedAsset? asset)
    {
        // Null or a kind without a list matches no case and is dropped silently. A new kind needs
        // a case here and a branch in GetAsset.
        switch (asset)
        {
            case StylizedColor color:
                colors.Add(color);
                break;
            case StylizedMaterial material:
                materials.Add(material);
                break;
            case StylizedSprite sprite:
                sprites.Add(sprite);
                break;
            case StylizedSpriteState state:
                spriteStates.Add(state);
                break;
            case StylizedSceneObject sceneObject:
                sceneObjects.Add(sceneObject);
                break;
            case StylizedHeaderAsset header:
                headers.Add(header);
                break;
        }
    }
}
