/*
 * Builds an object from the theme's template under parentTransform, replacing the one built
 * before.
 */
namespace _GameCore.Scripts;

/// <summary>Keeps one instance of the theme's object template.</summary>
public sealed class StylizedSceneObjectSpawner : StylizedComponent
{
    private Func<Node>? _spawnedFrom;

    public required Node parentTransform;
    public Node? spawnedObject;

    public override Type StylizedAssetType => typeof(StylizedSceneObject);

    public override void Initialize(StylizedAsset? asset)
    {
        // Delegates are equal when target and method match, so dressing again with the same
        // template keeps the existing object instead of rebuilding it.
        if (asset is not StylizedSceneObject { sceneObject: var template } || template == _spawnedFrom)
        {
            return;
        }

        spawnedObject.OrNull()?.Destroy();
        spawnedObject = template();
        spawnedObject.SetParent(parentTransform, keepWorld: false);
        _spawnedFrom = template;
    }
}
