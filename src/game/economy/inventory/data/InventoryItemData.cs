using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>What the player holds of one item. The public fields are the saved form.</summary>
public abstract class InventoryItemData : IItemIDHolder
{
    public InventoryItemType itemType;

    /// <summary>The mode the item is in: time-based while unlimited time is running.</summary>
    public InventoryItemConsumeType itemConsumeType;

    /// <summary>The mode last shown to the player.</summary>
    public InventoryItemConsumeType? lastSeenAmountType;

    public int count;
    public int usageCount;

    /// <summary>Earned, but not yet collected.</summary>
    [JsonIgnore]
    public int collectableAmount;

    protected InventoryItemData(InventoryItemType itemType, InventoryItemConsumeType itemConsumeType, int count)
    {
        this.itemType = itemType;
        this.itemConsumeType = itemConsumeType;
        SetItemAmount(count);
    }

    [JsonIgnore]
    public virtual ItemID ID => itemType.ToID();

    public virtual void IncreaseItemAmount(int amount, CurrencyChangeSource source) => count += amount;

    public void DecreaseItemAmount(int amount) => SetItemAmount(count - amount);

    public void SetItemAmount(int amount) => count = Math.Max(amount, 0);

    public void SetAmountType(InventoryItemConsumeType type) => itemConsumeType = type;

    public void IncreaseUsageAmount(int amount) => usageCount += amount;

    public void SetCollectableAmount(int amount) => collectableAmount = amount;

    public void IncreaseCollectableAmount(int amount) => collectableAmount += amount;

    public void ResetCollectableAmount() => collectableAmount = 0;

    /// <summary>Only a damaged save holds negative numbers, and no rule would ever bring them back to zero.</summary>
    public virtual void DropNegativeValues()
    {
        SetItemAmount(count);
        if (this is IInfinityTimeHolderData { InfinityTimer: < 0 } timed)
        {
            timed.InfinityTimer = 0;
        }
    }
}
