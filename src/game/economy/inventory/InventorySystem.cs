/*
 * Holds the inventory in memory and answers questions about it, joining each item's state with its
 * catalogue entry. Plain reads go by the state alone and give 0 or null when there is none. Code
 * that changes an item usually starts from Changeable, which also wants the catalogue entry to be
 * available, and takes null as a reason to do nothing.
 */
namespace _GameCore.Modules.Economy;

/// <summary>The one store of what the player owns. Features grant and spend through <see cref="GameEconomy"/>.</summary>
public static partial class InventorySystem
{
    private static LifeSystem? lifeSystem;

    public static InventoryItemsConfig ItemsConfig { get; set; } = new();

    public static InventoryExchangesConfig ExchangesConfig { get; set; } = new();

    public static InventoryLifeSystemConfig LifeSystemConfig { get; set; } = new();

    /// <summary>Empty until the store has loaded.</summary>
    public static InventoryData InventoryData { get; set; } = new();

    /// <summary>
    /// Made by Initialize or by the first reader, whichever comes first, and shared from then on.
    /// </summary>
    public static LifeSystem LifeSystem => lifeSystem ??= new LifeSystem();

    public static bool ItemDataExists(ItemID id) => InventoryData.ItemDataExists(id);

    public static InventoryItemData? GetInventoryItemData(ItemID id) => InventoryData.GetInventoryData(id);

    /// <summary>
    /// Also null when the state exists but is of another type, such as coins asked for as a holder
    /// of unlimited time.
    /// </summary>
    public static TData? GetInventoryItemData<TData>(ItemID id)
        where TData : class => GetInventoryItemData(id) as TData;

    public static IEnumerable<TData> GetInventoryItemsData<TData>() => InventoryData.itemsData.OfType<TData>();

    public static int GetInventoryItemAmount(ItemID id) => GetInventoryItemData(id)?.count ?? 0;

    /// <summary>The unlimited time left, to the nearest second.</summary>
    public static int GetInventoryItemTimer(ItemID id) =>
        WholeSeconds(GetInventoryItemData<IInfinityTimeHolderData>(id)?.InfinityTimer ?? 0);

    public static int GetInventoryItemUsageCount(ItemID id) => GetInventoryItemData(id)?.usageCount ?? 0;

    public static BaseInventoryItemInfo? GetInfo(ItemID id) => InventoryItemCatalog.instance.GetInfo(id);

    public static TInfo? GetInfo<TInfo>(ItemID id)
        where TInfo : BaseInventoryItemInfo => InventoryItemCatalog.instance.GetInfo<TInfo>(id);

    public static bool InfoExist(ItemID id) => InventoryItemCatalog.instance.InfoExist(id);

    public static bool InfoAvailable(ItemID id) => GetInfo(id) is { Available: true };

    public static CustomDetails? GetCustomDetails(InventoryItemType itemType, string? hash) => null;

    /// <summary>
    /// Coins and lives are open from the start. A booster needs its unlock level, and an item with
    /// no booster entry counts as locked.
    /// </summary>
    public static bool IsInventoryItemUnlocked(ItemID id) =>
        id.type is InventoryItemType.Coin or InventoryItemType.Life
        || (GetInfo<BoosterInfo>(id) is { } booster && LevelSystem.IsLevelEqualsOrGreaterThanLimit(booster.UnlockLevel));

    public static void AddExternalInventoryItemData<TData>(TData itemData)
        where TData : InventoryItemData
    {
        // If the item already has a state, that one is kept and this one is ignored. States marked
        // IExternalItemData are dropped when a document is loaded, so they have to be added after
        // loading.
        InventoryData.AddItemData(itemData);
        SetInventoryItemLastSeenMode(itemData.ID);
    }

    /// <summary>The state of an item that may be changed now.</summary>
    private static InventoryItemData? Changeable(ItemID id) => InfoAvailable(id) ? GetInventoryItemData(id) : null;

    /// <summary>
    /// Halves go to the even number: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int WholeSeconds(float seconds) => (int)MathF.Round(seconds);
}
