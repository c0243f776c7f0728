namespace _GameCore.Scripts;

/// <summary>Chooses the asset that a styled component wears.</summary>
public abstract class StylizedAssetInitializer
{
    public abstract void Initialize(StylizedComponent stylizedComponent);
}
