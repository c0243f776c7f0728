/*
 * Turns a few constants and one booster table into the inventory configuration: starting items,
 * exchanges for coins and the life system. Config passes each booster through Item for its stock
 * and through Price for its exchange, so one table row feeds both lists. LifeRefill and Lives are
 * made once and shared by every Config result, so a change to either object shows in all of them.
 */
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Content;

/// <summary>What a new player has, what things cost, and how fast lives come back.</summary>
public static class EconomyNumbers
{
    private const int StartCoins = 500;
    private const int StartBoosters = 3;
    private const int MaxCoins = 9_999_999;
    private const int MaxBoosters = 999;
    private const int MaxLives = 5;
    /// <summary>
    /// 30 * 60 gives 1,800 seconds for each life.
    /// </summary>
    private const int SecondsPerLife = 30 * 60;
    private const int FirstUnlimitedLivesSeconds = 30 * 60;
    private const int BoostersPerPurchase = 3;
    private const int BoosterPurchaseCoins = 300;
    private const int LifeRefillCoins = 300;

    /// <summary>
    /// A new row gives a booster both an item and a price. Undo, for example, starts at 3 of at
    /// most 999, unlocks at level 4 and sells 3 for 300 coins.
    /// </summary>
    private static readonly (InventoryItemType Type, int UnlockLevel)[] Boosters =
        [(Undo, 4), (Shuffle, 7), (ExtraCapacity, 9), (ExtraHolder, 14), (RemoveColor, 18)];

    public static InventoryItemExchangeInfo LifeRefill { get; } = Price(Life, MaxLives, LifeRefillCoins);

    /// <summary>Also packed as a remote value, since only a remote value grants the first unlimited lives.</summary>
    public static InventoryLifeSystemConfig Lives { get; } =
        new() { renewInterval = SecondsPerLife, initialInfinityLifeDuration = FirstUnlimitedLivesSeconds };

    public static InventoryConfig Config() => new()
    {
        builtInItemsConfig = new()
        {
            items =
            [
                Item(Coin, StartCoins, MaxCoins),
                Item(Life, MaxLives, MaxLives),
                .. Boosters.Select(booster => Item(booster.Type, StartBoosters, MaxBoosters, booster.UnlockLevel)),
            ],
        },
        builtInExchangesConfig = new()
        {
            exchanges = [LifeRefill, .. Boosters.Select(booster => Price(booster.Type, BoostersPerPurchase, BoosterPurchaseCoins))],
        },
        builtInLifeSystemConfig = Lives,
    };

    /// <summary>
    /// Coins and lives leave unlockLevel at 0.
    /// </summary>
    private static InventoryItemRemoteInfo Item(InventoryItemType type, int start, int max, int unlockLevel = 0) =>
        new() { initialItem = InventoryItem.Counted(type, start), maxAmount = max, unlockLevel = unlockLevel };

    private static InventoryItemExchangeInfo Price(InventoryItemType type, int count, int coins) =>
        new() { receivedItem = InventoryItem.Counted(type, count), cost = InventoryItem.Counted(Coin, coins) };
}
