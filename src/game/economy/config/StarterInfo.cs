namespace _GameCore.Modules.Economy;

/// <summary>The starting amount of one item.</summary>
public sealed record StarterInfo(ItemID id, InventoryItemConsumeType consumeType, int amount);
