/*
 * Grants, runs down and ends unlimited time, and keeps each item's mode in line with it.
 * AddInfinityTime extends the timer and switches the item to time. SyncInventoryItemTimers then
 * takes the elapsed seconds off, and the item goes back to counting once its visible time is used
 * up. Time held as silent is stored in the timer but doesn't run.
 */
using static _GameCore.Modules.Economy.InventoryItemConsumeType;

namespace _GameCore.Modules.Economy;

public static partial class InventorySystem
{
    private const float ShortestUnlimitedSeconds = 1;

    public static void AddInfinityTime(ItemID id, float seconds, CurrencyChangeSource source, bool silent = false)
    {
        if (Changeable(id) is not ({ } data and IInfinityTimeHolderData timed))
        {
            return;
        }

        // Time adds to what is left, and the result is at least one second: 0 plus 0.4 becomes 1.
        timed.InfinityTimer = Math.Max(timed.InfinityTimer + seconds, ShortestUnlimitedSeconds);
        if (silent)
        {
            // Rounded down, so that a positive grant never holds back more than it gave: 90.7
            // seconds hold 90.
            AddSilentItem(id, TimeBased, (int)MathF.Floor(seconds));
        }
        else
        {
            CommonSignal.OnInventoryItemTimeChanged.Raise(id, 0);
        }

        // Comes after the timer is written, so listeners to the mode signal already read the new
        // time.
        SetInventoryItemAmountType(data, TimeBased, silent);
        GameEconomyTracking.UpdateInventoryItemChangeData(id, TimeBased, WholeSeconds(seconds), source);
        SaveInventoryItems();
    }

    /// <summary>Switches the item's mode without marking it as seen.</summary>
    public static void SetInventoryItemAmountType(ItemID id, InventoryItemConsumeType itemConsumeType)
    {
        if (Changeable(id) is { } data)
        {
            SetInventoryItemAmountType(data, itemConsumeType, silent: true);
        }
    }

    public static void SetInventoryItemAmountType(InventoryItemData itemData, InventoryItemConsumeType itemConsumeType, bool silent = false)
    {
        // Setting the same mode again neither raises the signal nor marks it as seen.
        if (itemData.itemConsumeType == itemConsumeType)
        {
            return;
        }

        itemData.SetAmountType(itemConsumeType);
        if (!silent)
        {
            SetInventoryItemLastSeenMode(itemData.ID);
        }

        CommonSignal.OnInventoryItemAmountTypeChanged.Raise(itemData.ID);
    }

    public static void SetInventoryItemLastSeenMode(ItemID id)
    {
        if (Changeable(id) is { } data)
        {
            data.lastSeenAmountType = data.itemConsumeType;
        }
    }

    public static bool IsTimeBasedModeActive(ItemID id, bool ignoreUsages = false) =>
        IsTimeBasedModeActive(GetInventoryItemData(id), ignoreUsages);

    /// <summary>Whether unlimited time covers the next use. For a booster it covers one use in each scene.</summary>
    public static bool IsTimeBasedModeActive(InventoryItemData? data, bool ignoreUsages = false) =>
        data is { itemConsumeType: TimeBased } and IInfinityTimeHolderData { VisibleTime: > 0 }
        && (ignoreUsages || data is not BoosterData || !InventoryTracking.IsUsed(data.ID));

    /// <summary>
    /// The timer is rounded, so with less than half a second left it reads 0 and only the count can
    /// make the item usable.
    /// </summary>
    public static bool IsInventoryItemUsable(ItemID id) =>
        (GetInventoryItemTimer(id) > 0 && IsTimeBasedModeActive(id)) || GetInventoryItemAmount(id) > 0;

    public static bool CanInventoryItemBeSelected(ItemID id) => !IsTimeBasedModeActive(id) && GetInventoryItemAmount(id) > 0;

    /// <summary>Runs the timers of every unlocked item: by one second of play, or by the whole time that the player was away.</summary>
    public static void SyncInventoryItemTimers(float seconds)
    {
        // Copied to a list first, since the signals raised on the way may lead to item states
        // being added or removed.
        foreach (var data in InventoryData.itemsData.Where(data => IsInventoryItemUnlocked(data.ID)).ToList())
        {
            // The overload is chosen by the static type, so without this cast a life would go
            // through the general method and skip LifeSystem.SyncTimers.
            if (data is LifeData life)
            {
                SyncInventoryItemTimer(life, seconds);
            }
            else
            {
                SyncInventoryItemTimer(data, seconds);
            }
        }
    }

    /// <summary>How far unlimited time may run down: time that was granted but not yet shown stands still.</summary>
    public static float GetClampedSeconds(InventoryItemData itemData, float seconds) =>
        itemData is IInfinityTimeHolderData timed ? Math.Min(seconds, Math.Max(timed.VisibleTime, 0)) : seconds;

    public static void SyncInventoryItemTimer(LifeData lifeData, float seconds)
    {
        LifeSystem.SyncTimers(lifeData, seconds);
        // Raised at every sync, with or without unlimited time, because the wait for the next life
        // is redrawn by the same signal.
        CommonSignal.OnInventoryItemTimeChanged.Raise(lifeData.ID, lifeData.InfinityTimer);
    }

    public static void SyncInventoryItemTimer(InventoryItemData itemData, float seconds)
    {
        // Uses are ignored here: a booster already used in this scene still has its time run down.
        if (itemData is not IInfinityTimeHolderData timed || !IsTimeBasedModeActive(itemData, ignoreUsages: true))
        {
            return;
        }

        // With 2400 seconds left, 1800 of them held, an hour away takes only the visible 600. The
        // item then returns to counting with 1800 still stored, until their release switches it
        // back to time.
        timed.InfinityTimer -= GetClampedSeconds(itemData, seconds);
        if (timed.VisibleTime <= 0)
        {
            SetInventoryItemAmountType(itemData, CountBased);
        }

        CommonSignal.OnInventoryItemTimeChanged.Raise(itemData.ID, timed.InfinityTimer);
    }
}
