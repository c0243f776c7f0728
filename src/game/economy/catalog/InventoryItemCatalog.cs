namespace _GameCore.Modules.Economy;

/// <summary>Describes every item. Its order is the order in which a new inventory lists them.</summary>
public sealed class InventoryItemCatalog : SingletonScriptableObject<InventoryItemCatalog>
{
    public required List<BaseInventoryItemInfo> items;
    public List<CustomDetails> customDetails = [];

    private Dictionary<ItemID, BaseInventoryItemInfo>? itemsDictionary;

    public IReadOnlyDictionary<ItemID, BaseInventoryItemInfo> ItemsDictionary => itemsDictionary ??= items.ToDictionary(info => info.ID);

    public bool InfoExist(ItemID id) => ItemsDictionary.ContainsKey(id);

    public BaseInventoryItemInfo? GetInfo(ItemID id) => ItemsDictionary.GetValueOrDefault(id);

    public TInfo? GetInfo<TInfo>(ItemID id)
        where TInfo : BaseInventoryItemInfo => GetInfo(id) as TInfo;

    /// <summary>No item has custom details yet.</summary>
    public CustomDetails? GetCustomDetails(InventoryItemType type, string? hash) => null;
}
