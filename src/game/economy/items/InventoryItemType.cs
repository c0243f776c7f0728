namespace _GameCore.Modules.Economy;

/// <summary>The kinds of thing a player can own. Stored and sent as numbers.</summary>
public enum InventoryItemType
{
    Coin = 0,
    Life = 1,
    Shuffle = 2,
    ExtraCapacity = 3,
    Undo = 4,
    ExtraHolder = 5,
    RemoveColor = 6,
}
