/*
 * Captures one inventory change as a read-only value, with the item's reporting name resolved
 * once, at construction.
 */
namespace _GameCore.Modules.Economy;

/// <summary>One change of one item. Amounts are counts, or whole seconds for unlimited time.</summary>
public readonly struct InventoryItemChangeInfo(
    ItemID id,
    InventoryItemConsumeType itemConsumeType,
    int changeAmount,
    int currentAmount,
    CurrencyChangeSource source)
{
    public readonly ItemID itemID = id;
    public readonly string type = TrackingKey(id, itemConsumeType);
    public readonly InventoryItemConsumeType itemConsumeType = itemConsumeType;
    public readonly int changeAmount = changeAmount;
    public readonly int currentAmount = currentAmount;
    public readonly CurrencyChangeSource source = source;

    /// <summary>
    /// Non-consumable items skip the lookup and are named after their type. So are items without an
    /// info entry; the rest use the tracking key from their info.
    /// </summary>
    private static string TrackingKey(ItemID id, InventoryItemConsumeType itemConsumeType) =>
        itemConsumeType != InventoryItemConsumeType.NonConsumable && InventorySystem.GetInfo(id) is { } info
            ? info.EventTrackingKey
            : id.type.ToString();
}
