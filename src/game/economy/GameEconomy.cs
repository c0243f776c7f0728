/*
 * Passes item changes on to InventorySystem and then starts a sync for the same source. Both
 * CollectItem forms wrap their item in a list and end in the tuple form of CollectItems, which
 * calls Collect for each entry and syncs once for the whole batch. Spending and setting start
 * their own sync. The sync is not awaited, so callers get control back without waiting for it.
 */
namespace _GameCore.Modules.Economy;

/// <summary>
/// The front door for granting, spending and setting items. A silent change is stored at once and shown when its reward lands;
/// a forced increase may pass the item's maximum.
/// </summary>
public static class GameEconomy
{
    /// <summary>
    /// Starts no sync itself, so a direct caller that needs one must start it. Non-consumable items
    /// are skipped.
    /// </summary>
    public static void Collect(
        ItemID id,
        InventoryItemConsumeType itemConsumeType,
        int amount,
        CurrencyChangeSource source,
        bool silent = false,
        bool forceIncrease = false)
    {
        if (itemConsumeType != InventoryItemConsumeType.NonConsumable)
        {
            InventorySystem.CollectInventoryItem(id, itemConsumeType, amount, source, silent, forceIncrease);
        }
    }

    public static void CollectItem(InventoryItem item, CurrencyChangeSource source, bool silent = false, bool forceIncrease = false) =>
        CollectItems([item], source, silent, forceIncrease);

    public static void CollectItem(
        ItemID id,
        InventoryItemConsumeType itemConsumeType,
        int value,
        CurrencyChangeSource source,
        bool silent = false,
        bool forceIncrease = false) => CollectItems([(id, itemConsumeType, value)], source, silent, forceIncrease);

    /// <summary>
    /// The items are read lazily while the grants run, so a list that is changed by those grants
    /// would throw during the loop.
    /// </summary>
    public static void CollectItems(
        IEnumerable<InventoryItem> items,
        CurrencyChangeSource source,
        bool silent = false,
        bool forceIncrease = false) =>
        CollectItems(items.Select(item => (item.ID, item.itemConsumeType, item.amount)), source, silent, forceIncrease);

    public static void CollectItems(
        IEnumerable<(ItemID id, InventoryItemConsumeType itemConsumeType, int value)> items,
        CurrencyChangeSource source,
        bool silent = false,
        bool forceIncrease = false)
    {
        // Stays false only for an empty sequence, which starts no sync. A non-consumable entry
        // still sets it, although Collect skips that entry.
        var collectedAny = false;
        foreach (var (id, itemConsumeType, value) in items)
        {
            Collect(id, itemConsumeType, value, source, silent, forceIncrease);
            collectedAny = true;
        }

        if (collectedAny)
        {
            SyncUserDataAccordingToInventoryData(source).Forget();
        }
    }

    public static bool TryToSpendItem(InventoryItem item, CurrencyChangeSource source, bool silent = false) =>
        TryToSpendItem(item.ID, item.itemConsumeType, item.amount, source, silent);

    /// <summary>
    /// Gives false, with no sync, when the item is non-consumable or InventorySystem declines. The
    /// type is tested first, so InventorySystem is not asked to spend a non-consumable.
    /// </summary>
    public static bool TryToSpendItem(
        ItemID id,
        InventoryItemConsumeType itemConsumeType,
        int value,
        CurrencyChangeSource source,
        bool silent = false)
    {
        if (itemConsumeType == InventoryItemConsumeType.NonConsumable
            || !InventorySystem.TryToSpendInventoryItem(id, itemConsumeType, value, source, silent))
        {
            return false;
        }

        SyncUserDataAccordingToInventoryData(source).Forget();
        return true;
    }

    /// <summary>
    /// Takes the new total, not a difference: with 3 held, an amount of 5 asks for 5, not 8. Unlike
    /// Collect, it also passes non-consumables on.
    /// </summary>
    public static void SetItemCount(ItemID id, InventoryItemConsumeType itemConsumeType, int amount, CurrencyChangeSource source)
    {
        InventorySystem.SetInventoryItemAmount(id, itemConsumeType, amount, source);
        SyncUserDataAccordingToInventoryData(source).Forget();
    }

    /// <summary>Started after every change: the place to tell a backend, should one ever keep the inventory.</summary>
    public static Task SyncUserDataAccordingToInventoryData(CurrencyChangeSource source) => Task.CompletedTask;
}
