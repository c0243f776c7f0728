/*
 * Keeps one running amount per kind of item: adding looks for the first entry the new item stacks
 * with and raises it, or else stores a new entry. Removing uses the same match, and ignores an
 * item that has none.
 */
namespace _GameCore.Modules.Economy;

/// <summary>Items that are granted together. A pack keeps copies, one for each item and consume type.</summary>
public partial class CurrencyPack
{
    public CollectionInfo? collectionInfo;
    public List<InventoryItem> items = [];

    public void AddCurrencyPack(CurrencyPack? newPack) => AddInventoryItems(newPack?.items);

    public void AddInventoryItems(List<InventoryItem>? newItems) => newItems?.ForEach(AddInventoryItem);

    public void AddInventoryItem(InventoryItem newItem)
    {
        if (items.Find(newItem.StacksWith) is { } entry)
        {
            entry.amount += newItem.amount;
        }
        else
        {
            items.Add(new InventoryItem(newItem));
        }
    }

    public void RemoveInventoryItem(InventoryItem itemToRemove)
    {
        if (items.Find(itemToRemove.StacksWith) is not { } entry)
        {
            return;
        }

        entry.amount -= itemToRemove.amount;
        // Taking 5 from an entry of 3 leaves -2, so the entry goes.
        if (entry.amount <= 0)
        {
            items.Remove(entry);
        }
    }
}
