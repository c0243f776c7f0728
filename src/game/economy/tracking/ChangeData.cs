namespace _GameCore.Modules.Economy;

/// <summary>A run of inventory changes, and the source of the latest.</summary>
public sealed class ChangeData(CurrencyChangeSource source, IEnumerable<InventoryItemChangeInfo> inventoryChanges)
{
    public CurrencyChangeSource source = source;
    public List<InventoryItemChangeInfo> inventoryChanges = [.. inventoryChanges];
}
