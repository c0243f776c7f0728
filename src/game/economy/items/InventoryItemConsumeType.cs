namespace _GameCore.Modules.Economy;

/// <summary>How an amount is read: as a count, as seconds of unlimited use, or not at all.</summary>
public enum InventoryItemConsumeType
{
    CountBased = 0,
    TimeBased = 1,
    NonConsumable = 2,
}
