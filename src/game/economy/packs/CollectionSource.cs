namespace _GameCore.Modules.Economy;

/// <summary>How a pack is presented to the player.</summary>
public enum CollectionSource
{
    Unpacked = 0,
    Box = 1,
    Chest = 2,
}
