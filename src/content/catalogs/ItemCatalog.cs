using static _GameCore.Modules.Economy.InventoryItemConsumeType;

namespace Pebblemoor.Content;

/// <summary>The names, texts and pictures of coins, lives and boosters. In a price text, "*" stands for the effect's strength.</summary>
public static class ItemCatalog
{
    public static InventoryItemCatalog Create() => new() { items = [Coins(), Lives(), .. Boosters()] };

    /// <summary>The first variant shows a reward, the second a large one.</summary>
    private static CoinInfo Coins() => new()
    {
        itemType = InventoryItemType.Coin,
        itemName = "Coins",
        description = "Spend coins on boosters, lives and a second chance.",
    };

    private static LifeInfo Lives() => new()
    {
        itemType = InventoryItemType.Life,
        itemName = "Lives",
        description = "Leaving a level unfinished costs a life.",
        priority = 1,
    };

    private static BoosterInfo[] Boosters() =>
    [
        new()
        {
            itemType = InventoryItemType.Undo,
            itemName = "Undo",
            description = "Call the cars of your last move back to their box.",
            exchangePanelDescription = "Take back your last move!",
            priority = 2,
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
            animationObjectType = ObjectType.RemoveColorAnimationObject,
            effectValue = 1,
        },
    ];
}
