namespace _GameCore.Scripts;

/// <summary>Dresses something beside it in the asset that its key names in a bundle.</summary>
public abstract class StylizedComponent : Component
{
    public required AssetID assetID;

    /// <summary>Whether <see cref="selfInitializer"/> dresses the component each time it is enabled.</summary>
    public bool selfInitialize;
    public StylizedAssetInitializer? selfInitializer;

    public abstract Type StylizedAssetType { get; }

    public virtual void SelfInitialize() => selfInitializer?.Initialize(this);

    /// <summary>A missing asset, or one of another kind, changes nothing.</summary>
    public abstract void Initialize(StylizedAsset? asset);

    protected override void OnEnable()
    {
        if (selfInitialize)
        {
            SelfInitialize();
        }
    }
}
