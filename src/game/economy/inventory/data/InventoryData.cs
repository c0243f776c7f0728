namespace _GameCore.Modules.Economy;

/// <summary>The saved inventory: at most one state for each item.</summary>
public sealed class InventoryData
{
    /// <summary>The local time of the last save.</summary>
    public DateTime lastLoginDate;

    public List<InventoryItemData> itemsData = [];

    /// <summary>Always saved empty: a reward that was still flying is simply shown after a restart.</summary>
    public List<SilentItemData> silentItemsData = [];

    private Dictionary<ItemID, InventoryItemData>? dictionary;

    private Dictionary<ItemID, InventoryItemData> ByID =>
        dictionary ??= itemsData.DistinctBy(data => data.ID).ToDictionary(data => data.ID);

    public bool ItemDataExists(ItemID id) => ByID.ContainsKey(id);

    public InventoryItemData? GetInventoryData(ItemID id) => ByID.GetValueOrDefault(id);

    public void AddItemData(InventoryItemData data)
    {
        if (ByID.TryAdd(data.ID, data))
        {
            itemsData.Add(data);
        }
    }

    public void RemoveItemData(ItemID id)
    {
        if (ByID.Remove(id))
        {
            itemsData.RemoveAll(data => data.ID == id);
        }
    }

    public void SetLastLoginTime(DateTime date) => lastLoginDate = date;
}
