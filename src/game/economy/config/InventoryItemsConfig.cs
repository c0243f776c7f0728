/*
 * Looks up an item's numbers by ID; the first match wins, and an unlisted item gives null.
 */
namespace _GameCore.Modules.Economy;

/// <summary>The numbers of every item.</summary>
public sealed class InventoryItemsConfig
{
    public List<InventoryItemRemoteInfo> items = [];

    public InventoryItemRemoteInfo? GetRemoteInfo(ItemID id) => items.Find(entry => entry.ID == id);
}
