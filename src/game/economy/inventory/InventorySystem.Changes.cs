/*
 * Changes what the player owns: grants, spends and overwrites. A count change is written to the
 * item's state first and then passed to CommitCountChange, which tracks, logs and saves it, and
 * either signals it or holds it as silent. Grants of time go to AddInfinityTime instead. An item
 * without a state or an available catalogue entry is left alone by grants, spends and overwrites.
 */
using static _GameCore.Modules.Economy.InventoryItemConsumeType;

namespace _GameCore.Modules.Economy;

public static partial class InventorySystem
{
    public static void CollectInventoryItem(
        ItemID id,
        InventoryItemConsumeType itemConsumeType,
        int value,
        CurrencyChangeSource source,
        bool silent = false,
        bool forceIncrease = false)
    {
        // For a time grant the value is in seconds. The force flag matters only to counts, as time
        // has no maximum here.
        if (itemConsumeType != CountBased)
        {
            AddInfinityTime(id, value, source, silent);
        }
        else if (value > 0)
        {
            IncreaseInventoryItem(id, value, source, silent, forceIncrease);
        }
    }

    /// <summary>Adds to the count: up to the item's maximum, unless forced.</summary>
    public static void IncreaseInventoryItem(
        ItemID id,
        int value,
        CurrencyChangeSource source,
        bool silent = false,
        bool forceIncrease = false)
    {
        if (GetInfo(id) is not { } info || Changeable(id) is not { } data)
        {
            return;
        }

        // With a maximum of 99 and a count of 95, a grant of 10 adds 4. A count already above the
        // maximum gives a negative result, so nothing is added or taken away. The forced limit
        // still subtracts the count, which keeps the sum from overflowing an int.
        var added = Math.Min(value, (forceIncrease ? int.MaxValue : info.MaxAmount) - data.count);
        if (added > 0)
        {
            data.IncreaseItemAmount(added, source);
            CommitCountChange(data, added, source, silent);
        }
    }

    /// <summary>Takes from the count as much as it holds, unless unlimited time covers the use.</summary>
    public static void DecreaseInventoryItem(ItemID id, int value, CurrencyChangeSource source, bool silent = false)
    {
        if (Changeable(id) is not { } data)
        {
            return;
        }

        // Under unlimited time the count stays as it is, but the use is still recorded and
        // signalled below. The mode is checked before the use is recorded, because for a booster
        // the answer depends on InventoryTracking.IsUsed.
        if (!IsTimeBasedModeActive(data))
        {
            var spent = Math.Min(value, data.count);
            data.DecreaseItemAmount(spent);
            CommitCountChange(data, -spent, source, silent);
        }

        IncreaseUsageCount(id, source);
        CommonSignal.OnInventoryItemUsed.Raise(id, data.itemConsumeType);
    }

    public static bool TryToSpendInventoryItem(InventoryItem item, CurrencyChangeSource source, bool silent = false) =>
        TryToSpendInventoryItem(item.ID, item.itemConsumeType, item.amount, source, silent);

    /// <summary>Spends by the mode that the item is in, whatever consume type the caller names.</summary>
    public static bool TryToSpendInventoryItem(
        ItemID id,
        InventoryItemConsumeType itemConsumeType,
        int value,
        CurrencyChangeSource source,
        bool silent = false)
    {
        // Checked before anything changes, so a refusal leaves no trace: 3 wanted from a count of
        // 2 fails unless unlimited time covers it. DecreaseInventoryItem alone doesn't refuse; it
        // takes the 2.
        if (Changeable(id) is not { } data || (data.count < value && !IsTimeBasedModeActive(data)))
        {
            return false;
        }

        DecreaseInventoryItem(id, value, source, silent);
        return true;
    }

    public static void SetInventoryItemAmount(InventoryItem item, CurrencyChangeSource source) =>
        SetInventoryItemAmount(item.ID, item.itemConsumeType, item.amount, source);

    /// <summary>Overwrites the count, or the seconds of unlimited time.</summary>
    public static void SetInventoryItemAmount(ItemID id, InventoryItemConsumeType itemConsumeType, int value, CurrencyChangeSource source)
    {
        if (Changeable(id) is not { } data)
        {
            return;
        }

        // Read before the overwrite, since tracking gets the difference: setting a count of 5 to 2
        // is reported as -3.
        var previous = itemConsumeType == TimeBased ? GetInventoryItemTimer(id) : data.count;
        if (itemConsumeType == CountBased)
        {
            data.SetItemAmount(value);
        }
        else if (itemConsumeType == TimeBased && data is IInfinityTimeHolderData timed)
        {
            if (value > 0)
            {
                SetInventoryItemAmountType(id, TimeBased);
            }

            timed.InfinityTimer = Math.Max(value, 0);
        }

        GameEconomyTracking.UpdateInventoryItemChangeData(id, itemConsumeType, value - previous, source);
        SaveInventoryItems();
        CommonSignal.OnInventoryItemAmountChanged.Raise(id);
    }

    public static void IncreaseUsageCount(ItemID id, CurrencyChangeSource source, int value = 1)
    {
        // Looks the state up directly, so a use is counted even when the item's catalogue entry
        // isn't available.
        if (GetInventoryItemData(id) is { } data)
        {
            data.IncreaseUsageAmount(value);
            InventoryTracking.CacheUsage(id, source, value);
        }
    }

    /// <summary>
    /// The caller must have changed the count already, because the log and the save both read it
    /// from the state.
    /// </summary>
    private static void CommitCountChange(InventoryItemData data, int change, CurrencyChangeSource source, bool silent)
    {
        GameEconomyTracking.UpdateInventoryItemChangeData(data.ID, CountBased, change, source);
        EventLogger.instance?.Transaction(data.itemType, change, data.count, source);
        SaveInventoryItems();
        if (silent)
        {
            // A silent spend is held with its minus sign: after 20 of 100 are spent, a counter
            // computes 80 - (-20) and still shows 100.
            AddSilentItem(data.ID, CountBased, change);
        }
        else
        {
            CommonSignal.OnInventoryItemAmountChanged.Raise(data.ID);
        }
    }
}
