namespace _GameCore.Modules.Economy;

/// <summary>The key of an item: its kind and, where a kind has several items, a hash that tells them apart.</summary>
public readonly record struct ItemID(InventoryItemType type, string? hash = null);
