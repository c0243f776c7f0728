namespace _GameCore.Modules.Economy;

/// <summary>The player's coins.</summary>
public sealed class CoinData(int count = 0)
    : InventoryItemData(InventoryItemType.Coin, InventoryItemConsumeType.CountBased, count), IInternalItemData;
