/*
 * Applies the rules for losing, refilling and capping lives to the LifeData held by the inventory.
 * The constructor subscribes to the status and amount signals, and Dispose must be called to
 * detach them. Leaving a level spends a life, and an amount change starts the refill timer if a
 * life is missing. SyncTimers then takes elapsed seconds off both timers and adds the lives that
 * came due.
 */
using static _GameCore.Modules.Economy.InventoryItemConsumeType;

namespace _GameCore.Modules.Economy;

/// <summary>The rules of lives: one is lost by leaving a level after its first input, and they come back one at a time.</summary>
public sealed class LifeSystem : IDisposable
{
    public const int FALLBACK_MAX_LIFE_COUNT = 5;

    public static readonly ItemID LifeID = InventoryItemType.Life.ToID();

    public LifeSystem()
    {
        GameplaySignal.OnGameStatusChanged += OnGameStatusChanged;
        CommonSignal.OnInventoryItemAmountChanged += OnInventoryItemAmountChanged;
    }

    public static int ConfiguredMaxLifeCount => InventorySystem.ItemsConfig.GetRemoteInfo(LifeID)?.maxAmount ?? FALLBACK_MAX_LIFE_COUNT;

    public LifeData LifeData =>
        InventorySystem.GetInventoryItemData<LifeData>(LifeID) ?? throw new InvalidOperationException("The inventory has not loaded.");

    public bool IsInfinityLifeActive => LifeData.InfinityTimer > 0;

    public bool CanBeIncreased => IncreasableLifeCount > 0;

    public bool CanBeDecreased => true;

    /// <summary>
    /// Goes below zero when more lives are held than the maximum: 7 of 5 gives -2, which
    /// CanBeIncreased treats as full.
    /// </summary>
    public int IncreasableLifeCount => LifeData.maxLifeCount - LifeData.count;

    private static int RenewInterval => InventorySystem.LifeSystemConfig.renewInterval;

    public static void TryToFixBrokenMaxLifeCount()
    {
        if (InventorySystem.GetInventoryItemData<LifeData>(LifeID) is { maxLifeCount: 0 } life)
        {
            life.maxLifeCount = ConfiguredMaxLifeCount;
        }
    }

    public bool ReadyToPlay() => IsInfinityLifeActive || LifeData.count > 0;

    public void DecreaseLifeCount(int amount = 1) => GameEconomy.TryToSpendItem(LifeID, CountBased, amount, CurrencyChangeSource.LevelFail);

    public bool TryToStartClassicTimer()
    {
        // A running timer is left alone, so losing a second life does not restart the wait for the
        // first.
        if (!CanBeIncreased || LifeData.classicTimer != 0)
        {
            return false;
        }

        LifeData.classicTimer = RenewInterval;
        return true;
    }

    /// <summary>A higher maximum comes filled.</summary>
    public void SetMaxLifeCount(int value, CurrencyChangeSource currencyChangeSource)
    {
        // Compared before the maximum is overwritten. Going from 5 to 8 sets the count to 8, while
        // going from 5 to 3 leaves the count as it is.
        var isRaised = value > LifeData.maxLifeCount;
        LifeData.maxLifeCount = value;
        if (isRaised)
        {
            GameEconomy.SetItemCount(LifeID, CountBased, value, currencyChangeSource);
        }

        if (!CanBeIncreased)
        {
            LifeData.classicTimer = 0;
        }
    }

    /// <summary>
    /// The running wait covers the first missing life, and each further one adds a full interval.
    /// With 3 missing, 100 seconds left and an interval of 600, the result is 100 + 2 * 600 = 1300.
    /// </summary>
    public int GetTotalSecondsForFullLife() =>
        LifeData.itemConsumeType == TimeBased ? 0 : (int)LifeData.classicTimer + (Math.Max(IncreasableLifeCount - 1, 0) * RenewInterval);

    public void SyncTimers(LifeData lifeData, float seconds)
    {
        SyncInfinityTimer(lifeData, InventorySystem.GetClampedSeconds(lifeData, seconds));
        SyncClassicTimer(lifeData, seconds);
    }

    public void SyncInfinityTimer(LifeData lifeData, float seconds)
    {
        if (lifeData.InfinityTimer <= 0)
        {
            return;
        }

        // Stopping at exactly 0 makes the next check hold, and the guard above then keeps the
        // switch to counting from repeating.
        lifeData.InfinityTimer = Math.Max(lifeData.InfinityTimer - seconds, 0);
        if (lifeData.InfinityTimer == 0)
        {
            InventorySystem.SetInventoryItemAmountType(lifeData, CountBased, silent: true);
        }
    }

    public void SyncClassicTimer(LifeData lifeData, float seconds)
    {
        // A negative timer would pass as a finished wait and grant a life at once.
        if (lifeData.classicTimer is < 0 or float.NaN)
        {
            return;
        }

        // The timer is set first: the grant saves, and must save the wait for the next life with it.
        (var count, lifeData.classicTimer) = GetSyncClassicTimer(lifeData, seconds);
        // Only the inventory's own instance collects its gain through GameEconomy; a different
        // LifeData just has its count set.
        if (count > lifeData.count && lifeData == LifeData)
        {
            GameEconomy.CollectItem(LifeID, CountBased, count - lifeData.count, CurrencyChangeSource.AutoRefresh);
        }
        else
        {
            lifeData.SetItemAmount(count);
        }
    }

    public void Dispose()
    {
        GameplaySignal.OnGameStatusChanged -= OnGameStatusChanged;
        CommonSignal.OnInventoryItemAmountChanged -= OnInventoryItemAmountChanged;
    }

    private static (int Count, float Timer) GetSyncClassicTimer(LifeData life, float seconds)
    {
        var (count, timer) = (life.count, life.classicTimer);
        // With 2 of 5 lives, 100 seconds left, an interval of 600 and 800 seconds elapsed, the
        // steps are 100, 600 and 100, giving 4 lives and 500 seconds left. A timer of 0 on a
        // missing life counts as finished.
        while (seconds > 0 && count < life.maxLifeCount)
        {
            var step = Math.Min(timer, seconds);
            timer -= step;
            seconds -= step;
            if (timer <= 0)
            {
                count++;
                timer = count < life.maxLifeCount ? RenewInterval : 0;
            }
        }

        return (count, timer);
    }

    private void OnInventoryItemAmountChanged(ItemID id)
    {
        // Saved with an idle timer, a missing life would come straight back after a kill.
        if (id.type == InventoryItemType.Life && TryToStartClassicTimer())
        {
            InventorySystem.SaveInventoryItems();
        }
    }

    private void OnGameStatusChanged(GameStatus status)
    {
        // Leaving before the first input costs nothing.
        if (status.HasFlag(GameStatus.Leaving) && FirstInputTracker.HasReceived)
        {
            DecreaseLifeCount();
            GameplayHistory.Save();
        }
    }
}
