/*
 * Pairs an item with its cost; reading JSON that lacks either one, or has null there, throws.
 */
using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>The price of an item.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class InventoryItemExchangeInfo
{
    public required InventoryItem receivedItem;
    public required InventoryItem cost;
}
