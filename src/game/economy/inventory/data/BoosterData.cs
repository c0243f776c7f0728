namespace _GameCore.Modules.Economy;

/// <summary>The player's stock of one booster, and its unlimited time.</summary>
public sealed class BoosterData(
    InventoryItemType itemType = default,
    InventoryItemConsumeType itemConsumeType = InventoryItemConsumeType.CountBased,
    int count = 0,
    float infinityTimer = 0)
    : InventoryItemData(itemType, itemConsumeType, count), IInfinityTimeHolderData, IInternalItemData
{
    public float InfinityTimer { get; set; } = infinityTimer;
}
