namespace Pebblemoor.Tests;

/// <summary>Saves to start from, and short ways to read and change what the player holds.</summary>
public static class Holdings
{
    public const CurrencyChangeSource AnySource = CurrencyChangeSource.Debugger;

    public static LifeData Lives => InventorySystem.LifeSystem.LifeData;

    /// <summary>A returning player, without the first unlimited lives. Items that the text leaves out start as a new player's.</summary>
    public static string Save(string itemsData = "", int level = 23, object? remote = null) => TempFolder.Create(
        new { LevelIndex = level - 1, FirstRemoteConfigsInitialized = 1, InventoryData = $$"""{"itemsData":[{{itemsData}}]}""" },
        remote);

    /// <summary>Leaves on disk what a kill would: the preferences as they stand, with no pause to prepare for it.</summary>
    public static void Kill() => Preferences.SaveNow();

    public static int Count(InventoryItemType type) => InventorySystem.GetInventoryItemAmount(type.ToID());

    public static int Seconds(InventoryItemType type) => InventorySystem.GetInventoryItemTimer(type.ToID());

    public static int Unshown(InventoryItemType type) => InventorySystem.GetSilentItemAmount(InventoryItem.Counted(type, 0));

    public static InventoryItem Grant(InventoryItemType type, int count, bool silent = false) =>
        Grant(InventoryItem.Counted(type, count), silent);

    public static InventoryItem Grant(InventoryItem item, bool silent = false)
    {
        GameEconomy.CollectItem(item, AnySource, silent);
        return item;
    }

    public static bool Spend(InventoryItemType type, int count) =>
        GameEconomy.TryToSpendItem(InventoryItem.Counted(type, count), AnySource);
}
