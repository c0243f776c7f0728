/*
 * Describes the inventory items to the player, while EconomyNumbers holds their stocks, prices and
 * unlock levels. Create joins coins, lives and the five boosters into one catalog. The two classes
 * are linked by itemType alone, so an item added to one needs an entry of the same type in the
 * other.
 */
using static _GameCore.Modules.Economy.InventoryItemConsumeType;

namespace Pebblemoor.Content;

/// <summary>The names, texts and pictures of coins, lives and boosters. In a price text, "*" stands for the effect's strength.</summary>
public static class ItemCatalog
{
    /// <summary>
    /// Builds new entries on each call. GameAssets hands this method to Pack as the factory, so the
    /// catalog is made when the asset is first used.
    /// </summary>
    public static InventoryItemCatalog Create() => new() { items = [Coins(), Lives(), .. Boosters()] };

    /// <summary>The first variant shows a reward, the second a large one.</summary>
    private static CoinInfo Coins() => new()
    {
        itemType = InventoryItemType.Coin,
        itemName = "Coins",
        description = "Spend coins on boosters, lives and a second chance.",
        Icons =
        [
            new(Icons.Coin),
            new(Icons.CoinPiles[0], iconType: CurrencyItemIconType.Variant1),
            new(Icons.CoinPiles[2], iconType: CurrencyItemIconType.Variant2),
        ],
    };

    /// <summary>
    /// Both icon lists pair a plain entry with a TimeBased one. The plain heart becomes a broken
    /// one in FailIcons, while the unlimited heart stays the same in both.
    /// </summary>
    private static LifeInfo Lives() => new()
    {
        itemType = InventoryItemType.Life,
        itemName = "Lives",
        description = "Leaving a level unfinished costs a life.",
        priority = 1,
        Icons = [new(Icons.Heart), new(Icons.UnlimitedHeart, TimeBased)],
        FailIcons = [new(Icons.BrokenHeart), new(Icons.UnlimitedHeart, TimeBased)],
    };

    /// <summary>
    /// The priorities run from 2 to 6, following the 1 given to lives, so a new booster needs a
    /// number that fits this order. ExtraCapacity is the entry whose exchange text holds "*": with
    /// an effectValue of 2 it reads "Make room for 2 more cars on the road!" Change the strength
    /// there and the text follows.
    /// </summary>
    private static BoosterInfo[] Boosters() =>
    [
        new()
        {
            // The animationObjectType has to name the booster's own pooled token, such as those in
            // BoosterTokens.Pools, as it is set separately from itemType.
            itemType = InventoryItemType.Undo,
            itemName = "Undo",
            description = "Call the cars of your last move back to their box.",
            exchangePanelDescription = "Take back your last move!",
            priority = 2,
            Icons = [new(Icons.Undo)],
            animationObjectType = ObjectType.UndoAnimationObject,
            effectValue = 1,
        },
        new()
        {
            itemType = InventoryItemType.Shuffle,
            itemName = "Shuffle",
            description = "Pick a box to shuffle the cars inside it.",
            exchangePanelDescription = "Shuffle the cars of a box!",
            priority = 3,
            Icons = [new(Icons.Shuffle)],
            animationObjectType = ObjectType.ShuffleAnimationObject,
            effectValue = 1,
        },
        new()
        {
            itemType = InventoryItemType.ExtraCapacity,
            itemName = "Extra Space",
            description = "Make room for more cars on the road.",
            exchangePanelDescription = "Make room for * more cars on the road!",
            priority = 4,
            Icons = [new(Icons.ExtraCapacity)],
            animationObjectType = ObjectType.ExtraCapacityAnimationObject,
            effectValue = 2,
        },
        new()
        {
            itemType = InventoryItemType.ExtraHolder,
            itemName = "Extra Box",
            description = "Open a spare box, or make it longer.",
            exchangePanelDescription = "Open a spare box to park cars in!",
            priority = 5,
            Icons = [new(Icons.ExtraHolder)],
            animationObjectType = ObjectType.ExtraHolderAnimationObject,
            effectValue = 1,
        },
        new()
        {
            itemType = InventoryItemType.RemoveColor,
            itemName = "Remove Color",
            description = "Send every car of one color home.",
            exchangePanelDescription = "Clear every car of one color!",
            priority = 6,
            Icons = [new(Icons.RemoveColor)],
            animationObjectType = ObjectType.RemoveColorAnimationObject,
            effectValue = 1,
        },
    ];
}
