namespace _GameCore.Modules.Economy;

/// <summary>Presents a pack in a chest.</summary>
public sealed class ChestInfo() : CollectionInfo(CollectionSource.Chest)
{
    public ChestMaterial chestMaterial;
}
