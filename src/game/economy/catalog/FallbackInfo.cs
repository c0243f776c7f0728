namespace _GameCore.Modules.Economy;

/// <summary>What is granted in place of an amount of an unavailable item.</summary>
public sealed record FallbackInfo(InventoryItemConsumeType consumeType, int amount, InventoryItem fallbackItem);
