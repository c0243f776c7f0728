/*
 * Chooses the figure for a chest or box, first by the collection's source and then by its material
 * or box type. A kind that is not listed gets the default entry of its list. The result is null
 * for a null or unpacked collection, and also when the list has no default.
 */
namespace _GameCore.Modules.Economy;

/// <summary>Every chest and box. The default of each stands in for a kind that is not listed.</summary>
public sealed class GiftAssetCatalog
{
    public List<ChestAsset> chests = [];
    public List<BoxAsset> boxes = [];

    /// <summary>
    /// An info whose class does not match its source yields no kind from the cast and is treated as
    /// the default kind. An unknown source throws.
    /// </summary>
    public GiftAsset? GetAsset(CollectionInfo? info) => info?.source switch
    {
        null or CollectionSource.Unpacked => null,
        CollectionSource.Box => GetBoxAsset((info as BoxInfo)?.boxType ?? BoxType.Default),
        CollectionSource.Chest => GetChestAsset((info as ChestInfo)?.chestMaterial ?? ChestMaterial.Default),
        _ => throw new ArgumentOutOfRangeException(nameof(info), info.source, "Unknown collection source."),
    };

    public ChestAsset? GetChestAsset(ChestMaterial material) =>
        chests.Find(chest => chest.Type == material) ?? chests.Find(chest => chest.Type == ChestMaterial.Default);

    public BoxAsset? GetBoxAsset(BoxType boxType) =>
        boxes.Find(box => box.Type == boxType) ?? boxes.Find(box => box.Type == BoxType.Default);
}
