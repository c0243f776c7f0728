namespace _GameCore.Modules.Economy;

/// <summary>The figure of a chest.</summary>
public sealed class ChestAsset : GiftAsset
{
    public ChestInfo? ChestInfo => info as ChestInfo;

    public ChestMaterial? Type => ChestInfo?.chestMaterial;
}
