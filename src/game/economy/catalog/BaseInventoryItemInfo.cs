namespace _GameCore.Modules.Economy;

/// <summary>The catalogue entry of one item: its texts and pictures, and the way to its configured numbers.</summary>
public abstract class BaseInventoryItemInfo : IItemIDHolder
{
    public required InventoryItemType itemType;
    public required string itemName;
    public string description = "";
    public string exchangePanelDescription = "";
    public string tooltipText = "";

    /// <summary>Items are shown in ascending priority.</summary>
    public int priority;

    public List<FallbackInfo> fallbacks = [];

    public virtual ItemID ID => itemType.ToID();

    public virtual int MaxAmount => Config?.maxAmount ?? 0;

    public virtual bool Available => true;

    public virtual string EventTrackingKey => itemType.ToString();

    public InventoryItemExchangeInfo? ExchangeInfo => InventorySystem.ExchangesConfig.GetExchangeInfo(ID);

    public int InitialAmount => Config?.initialItem.amount ?? 0;

    /// <summary>A remote list need not name every item: the others keep their built-in numbers.</summary>
    protected InventoryItemRemoteInfo? Config =>
        InventorySystem.ItemsConfig.GetRemoteInfo(ID) ?? InventoryConfig.instance.builtInItemsConfig.GetRemoteInfo(ID);

    public abstract Sprite GetIcon(CurrencyItemIconType iconType, InventoryItemConsumeType itemConsumeType);

    /// <summary>The replacement meant for the nearest amount of the same consume type, else the first one.</summary>
    public virtual InventoryItem? GetFallbackItem(InventoryItem itemToReplace)
    {
        var nearest = fallbacks
            .Where(fallback => fallback.consumeType == itemToReplace.itemConsumeType)
            .MinBy(fallback => Math.Abs(fallback.amount - itemToReplace.amount));
        return (nearest ?? fallbacks.FirstOrDefault())?.fallbackItem;
    }
}
