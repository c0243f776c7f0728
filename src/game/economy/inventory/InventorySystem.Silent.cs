/*
 * Tracks, by item and consume type, how much of the stored amount the counters should not show
 * yet. AddSilentItem builds up the held amount, and ReleaseSilentItem lowers it and signals the
 * counters. RemoveSilentItem forgets it without a signal. The table lives only in memory, and the
 * stored amounts themselves aren't touched here.
 */
using static _GameCore.Modules.Economy.InventoryItemConsumeType;

namespace _GameCore.Modules.Economy;

// A silent change is stored at once but held back from the counters, until the reward that shows it lands and releases it.
public static partial class InventorySystem
{
    private static readonly Dictionary<(ItemID ID, InventoryItemConsumeType ConsumeType), int> silentItems = [];

    public static bool IsAnySilentItemExist => GetSilentItems().Any();

    /// <summary>
    /// Held spends are negative and fully released entries stay at 0, so neither is listed.
    /// </summary>
    public static IEnumerable<KeyValuePair<(ItemID ID, InventoryItemConsumeType ConsumeType), int>> GetSilentItems() =>
        silentItems.Where(entry => entry.Value > 0);

    public static int GetSilentItemAmount(InventoryItem item) => GetSilentItemAmount(item.ID, item.itemConsumeType);

    public static int GetSilentItemAmount(ItemID id, InventoryItemConsumeType itemConsumeType) =>
        silentItems.GetValueOrDefault((id, itemConsumeType));

    public static void AddSilentItem(InventoryItem item) => AddSilentItem(item.ID, item.itemConsumeType, item.amount);

    public static void AddSilentItem(ItemID id, InventoryItemConsumeType itemConsumeType, int amount) =>
        silentItems[(id, itemConsumeType)] = GetSilentItemAmount(id, itemConsumeType) + amount;

    public static void ReleaseSilentItem(InventoryItem item) => ReleaseSilentItem(item.ID, item.itemConsumeType, item.amount);

    public static void ReleaseSilentItem(ItemID id, InventoryItemConsumeType itemConsumeType, int amount)
    {
        // Without an entry there is nothing to show, so no signal is raised. Otherwise, with 4
        // held, releasing 10 leaves 0 rather than -6; with -20 held, releasing -20 also leaves 0.
        // The table is updated before the signals, so listeners read the new amount.
        if (!silentItems.TryGetValue((id, itemConsumeType), out var held))
        {
            return;
        }

        // A grant that was capped at the maximum holds less than its reward releases.
        silentItems[(id, itemConsumeType)] = held >= 0 ? Math.Max(held - amount, 0) : held - amount;
        if (itemConsumeType == CountBased)
        {
            CommonSignal.OnInventoryItemAmountChanged.Raise(id);
        }
        else if (itemConsumeType == TimeBased)
        {
            AnnounceReleasedTime(id);
        }

        // A silent grant doesn't mark its mode as seen; that happens here, once it is shown.
        SetInventoryItemLastSeenMode(id);
    }

    public static void RemoveSilentItem(InventoryItem item) => RemoveSilentItem(item.ID, item.itemConsumeType);

    public static void RemoveSilentItem(ItemID id, InventoryItemConsumeType itemConsumeType)
    {
        if (silentItems.Remove((id, itemConsumeType)))
        {
            SetInventoryItemLastSeenMode(id);
        }
    }

    private static void AnnounceReleasedTime(ItemID id)
    {
        // The shown time may have run out while more was held, which puts a booster back to
        // counting. Switching the mode raises the type signal itself; if the mode is already
        // right, it is raised by hand.
        if (GetInventoryItemData(id) is { itemConsumeType: CountBased })
        {
            SetInventoryItemAmountType(id, TimeBased);
        }
        else
        {
            CommonSignal.OnInventoryItemAmountTypeChanged.Raise(id);
        }

        CommonSignal.OnInventoryItemTimeChanged.Raise(id, GetInventoryItemTimer(id));
    }
}
