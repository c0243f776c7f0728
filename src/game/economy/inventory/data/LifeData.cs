/*
 * Holds the life count, its maximum and two separate timers, one for the next life and one for
 * unlimited play.
 */
using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>The player's lives, with their refill timer and unlimited time.</summary>
public sealed class LifeData(InventoryItemConsumeType itemConsumeType, int count, int maxLifeCount, float classicTimer, float infinityTimer)
    : InventoryItemData(InventoryItemType.Life, itemConsumeType, count), IInfinityTimeHolderData, IInternalItemData, ICustomDataHolder
{
    public int maxLifeCount = maxLifeCount;

    /// <summary>Seconds until the next life; 0 while no refill is running.</summary>
    public float classicTimer = classicTimer;

    public LifeData()
        : this(InventoryItemConsumeType.CountBased, 0, LifeSystem.ConfiguredMaxLifeCount, 0, 0)
    {
    }

    public float InfinityTimer { get; set; } = infinityTimer;

    public override void IncreaseItemAmount(int amount, CurrencyChangeSource source)
    {
        base.IncreaseItemAmount(amount, source);
        // Reaching the maximum ends the wait, while a smaller grant leaves the timer running. The
        // count is not capped: 4 of 5 plus 3 gives 7.
        if (count >= maxLifeCount)
        {
            classicTimer = 0;
        }
    }

    public override void DropNegativeValues()
    {
        base.DropNegativeValues();
        (maxLifeCount, classicTimer) = (Math.Max(maxLifeCount, 0), Math.Max(classicTimer, 0));
    }

    public void ParseCustomData(string customData)
    {
        // A JSON null changes nothing. Otherwise these four values are overwritten together, and
        // one missing from the text takes the parameterless constructor's default, so the count
        // becomes 0.
        if (JsonConvert.DeserializeObject<LifeData>(customData) is { } read)
        {
            (maxLifeCount, classicTimer, InfinityTimer, count) = (read.maxLifeCount, read.classicTimer, read.InfinityTimer, read.count);
        }
    }
}
