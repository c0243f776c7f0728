using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>An amount of one item: a grant or a price.</summary>
public class InventoryItem : IItemIDHolder
{
    private const int PriorityPerConsumeType = 100;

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
        customDetails = InventorySystem.GetCustomDetails(id.type, id.hash);
    }

    [JsonIgnore]
    public ItemID ID => itemType.ToID();

    [JsonIgnore]
    public int Amount => amount;

    [JsonIgnore]
    public string AmountString => GetAmountStr();

    /// <summary>Unlimited boosters are shown after everything that is counted; lives keep their place.</summary>
    [JsonIgnore]
    public int SortPriority => Info.priority + (itemType == InventoryItemType.Life ? 0 : (int)itemConsumeType * PriorityPerConsumeType);

    /// <summary>What stands before a count: "x3" boosters, but "250" coins.</summary>
    [JsonIgnore]
    public string CountPrefix => itemType == InventoryItemType.Coin ? "" : "x";

    private BaseInventoryItemInfo Info =>
        InventorySystem.GetInfo(ID) ?? throw new InvalidOperationException($"The item catalogue does not list {itemType}.");

    public static InventoryItem Counted(InventoryItemType itemType, int count) => new(itemType, InventoryItemConsumeType.CountBased, count);

    public static InventoryItem Unlimited(InventoryItemType itemType, int seconds) =>
        new(itemType, InventoryItemConsumeType.TimeBased, seconds);

    public string GetAmountStr() => itemConsumeType == InventoryItemConsumeType.CountBased
        ? Extensions.GetCountBasedStr(amount, CountPrefix)
        : Extensions.GetTimeBasedStr(amount, dynamicText: false, shorten: false);

    public Sprite GetIconSprite(CurrencyItemIconType type = CurrencyItemIconType.Default) => Info.GetIcon(type, itemConsumeType);

    /// <summary>Whether the two amounts are of the same thing, so that they can be added up.</summary>
    public bool StacksWith(InventoryItem other) => ID == other.ID && itemConsumeType == other.itemConsumeType;
}
