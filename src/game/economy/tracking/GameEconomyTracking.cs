/*
 * Turns each reported inventory change into a record, keeps it in one shared list and raises it as
 * a signal. Initialize hooks the class up to the app's pause events. Going to the background then
 * writes the list to the player prefs as JSON, and coming back clears both the list and the stored
 * copy.
 */
using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>Announces every change of the inventory, and lists those made since the app last came to the foreground.</summary>
public static class GameEconomyTracking
{
    private const string ChangesKey = "CurrencyChanges";

    public static ChangeData ChangeData { get; } = new(CurrencyChangeSource.Unknown, []);

    public static async Task Initialize()
    {
        await TimeController.WaitForInstance();
        TimeController.instance.RegisterOnApplicationPauseAction(OnApplicationPauseAction, priority: 0);
    }

    public static void UpdateInventoryItemChangeData(
        ItemID id,
        InventoryItemConsumeType itemConsumeType,
        int changeAmount,
        CurrencyChangeSource source)
    {
        // Read from the inventory at this moment, so the record holds the amount after the change
        // only if the caller has already applied it. Other consume types record 0.
        var currentAmount = itemConsumeType switch
        {
            InventoryItemConsumeType.CountBased => InventorySystem.GetInventoryItemAmount(id),
            InventoryItemConsumeType.TimeBased => InventorySystem.GetInventoryItemTimer(id),
            _ => 0,
        };
        var change = new InventoryItemChangeInfo(id, itemConsumeType, changeAmount, currentAmount, source);
        ChangeData.source = source;
        ChangeData.inventoryChanges.Add(change);
        CommonSignal.OnInventoryItemChangeInfoCreated.Raise(change);
    }

    public static void SaveData()
    {
        // An empty list writes nothing and leaves an earlier stored copy as it is.
        if (ChangeData.inventoryChanges.Count > 0)
        {
            VNPlayerPrefs.SetString(ChangesKey, JsonConvert.SerializeObject(ChangeData));
        }
    }

    public static void DeleteData() => VNPlayerPrefs.DeleteKey(ChangesKey);

    public static void Reset()
    {
        ChangeData.inventoryChanges.Clear();
        DeleteData();
    }

    public static void OnApplicationPauseAction(bool pause)
    {
        if (pause)
        {
            SaveData();
        }
        else
        {
            Reset();
        }
    }

    public static void OnApplicationQuitAction() => SaveData();
}
