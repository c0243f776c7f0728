/*
 * Finds an item's price by the ID of what is received; the first match wins, and an unlisted item
 * gives null.
 */
namespace _GameCore.Modules.Economy;

/// <summary>The prices of items.</summary>
public sealed class InventoryExchangesConfig
{
    public List<InventoryItemExchangeInfo> exchanges = [];

    public InventoryItemExchangeInfo? GetExchangeInfo(ItemID id) => exchanges.Find(exchange => exchange.receivedItem.ID == id);
}
