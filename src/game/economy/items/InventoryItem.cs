using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>An amount of one item: a grant or a price.</summary>
public class InventoryItem : IItemIDHolder
{
    public InventoryItemType itemType;
    public InventoryItemConsumeType itemConsumeType;

    /// <summary>A count, or seconds for a time-based item.</summary>
    public int amount;

    public CustomDetails? customDetails;

    public InventoryItem()
    {
    }

    public InventoryItem(InventoryItemType itemType, InventoryItemConsumeType itemConsumeType, int amount)
    {
        this.itemType = itemType;
        this.itemConsumeType = itemConsumeType;
        this.amount = amount;
    }

    public InventoryItem(InventoryItem inventoryItem)
        : this(inventoryItem.itemType, inventoryItem.itemConsumeType, inventoryItem.amount)
    {
        customDetails = inventoryItem.customDetails;
    }

    public InventoryItem(ItemID id, InventoryItemConsumeType itemConsumeType, int amount)
        : this(id.type, itemConsumeType, amount)
    {
    }

    [JsonIgnore]
    public ItemID ID => itemType.ToID();

    [JsonIgnore]
    public int Amount => amount;

    public static InventoryItem Counted(InventoryItemType itemType, int count) => new(itemType, InventoryItemConsumeType.CountBased, count);

    public static InventoryItem Unlimited(InventoryItemType itemType, int seconds) => new(itemType, InventoryItemConsumeType.TimeBased, seconds);

    /// <summary>Whether the two amounts are of the same thing, so that they can be added up.</summary>
    public bool StacksWith(InventoryItem other) => ID == other.ID && itemConsumeType == other.itemConsumeType;
}
