namespace _GameCore.Modules.Economy;

/// <summary>An amount that is stored but not yet shown.</summary>
public sealed record SilentItemData(ItemID itemID, InventoryItemConsumeType consumeType, int amount);
