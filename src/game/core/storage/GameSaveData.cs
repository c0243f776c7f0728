using System.Runtime.CompilerServices;
using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>
/// The player's progress as the publisher's storage sees it. It holds nothing itself: every property reads and writes the live state.
/// The names of the properties are the keys of the save copy, and a restore sets them in this order.
/// </summary>
public sealed class GameSaveData : IVelmoraStorage
{
    /// <summary>The text of each record as it was last found readable.</summary>
    private static readonly Dictionary<string, string> ReadableRecords = [];

    public int LevelIndex
    {
        get => VNPlayerPrefs.GetCount("LevelIndex");
        set => VNPlayerPrefs.SetInt("LevelIndex", value);
    }

    public string LoopLevelID { get => GetText(); set => SetText(value); }

    public string UniqueLevelID { get => GetText(); set => SetText(value); }

    public string PlayedUniqueLevelIDs { get => GetRecord<List<string>>(); set => SetText(value); }

    public string UniqueLevelCollection { get => GetRecord<LevelCollection>(); set => SetText(value); }

    public string LoopLevelCollection { get => GetRecord<LevelCollection>(); set => SetText(value); }

    public bool IsInLoop
    {
        get => VNPlayerPrefs.GetBool("LoopLevelsActive");
        set => VNPlayerPrefs.SetBool("LoopLevelsActive", value);
    }

    public int LoopCount
    {
        get => VNPlayerPrefs.GetCount("LoopCount");
        set => VNPlayerPrefs.SetInt("LoopCount", value);
    }

    public string LastCompletedUniqueLevelID { get => GetText(); set => SetText(value); }

    public InventoryData InventoryData
    {
        get => InventorySystem.InventoryData;
        set => InventorySystem.RestoreInventoryData(value);
    }

    public PurchaseHistory PurchaseHistory
    {
        get => IAPController.PurchaseHistory;
        set
        {
            IAPController.PurchaseHistory = value;
            value.Save();
        }
    }

    /// <summary>A restore can remove ads, but never brings them back.</summary>
    public bool NoAdsPurchased
    {
        get => VNPlayerPrefs.GetBool(AdManager.ADS_REMOVED_KEY);
        set
        {
            if (value && !NoAdsPurchased)
            {
                AdManager.instance?.RemoveAds();
                VNPlayerPrefs.SetBool(AdManager.ADS_REMOVED_KEY, true);
            }
        }
    }

    public int Coin { get => GetCount(InventoryItemType.Coin); set => SetCount(InventoryItemType.Coin, value); }

    public int Life { get => GetCount(InventoryItemType.Life); set => SetCount(InventoryItemType.Life, value); }

    public int InfinityLife
    {
        get => InventorySystem.GetInventoryItemTimer(LifeSystem.LifeID);
        set => InventorySystem.SetInventoryItemAmount(InventoryItem.Unlimited(InventoryItemType.Life, value), CurrencyChangeSource.Backend);
    }

    public int ExtraCapacity { get => GetCount(InventoryItemType.ExtraCapacity); set => SetCount(InventoryItemType.ExtraCapacity, value); }

    public int Undo { get => GetCount(InventoryItemType.Undo); set => SetCount(InventoryItemType.Undo, value); }

    public int ExtraHolder { get => GetCount(InventoryItemType.ExtraHolder); set => SetCount(InventoryItemType.ExtraHolder, value); }

    public int RemoveColor { get => GetCount(InventoryItemType.RemoveColor); set => SetCount(InventoryItemType.RemoveColor, value); }

    public bool IsStorageSystemActive() => true;

    /// <summary>The preference that is named like the calling property.</summary>
    private static string GetText([CallerMemberName] string key = "") => VNPlayerPrefs.GetString(key);

    /// <summary>
    /// The text of the record in the preference that is named like the calling property; empty when it holds none. A text is parsed
    /// once, not again at every save of the copy, which reads each property.
    /// </summary>
    private static string GetRecord<T>([CallerMemberName] string key = "")
        where T : class
    {
        var text = VNPlayerPrefs.GetString(key);
        if (ReadableRecords.GetValueOrDefault(key) != text)
        {
            if (StoredJson.ReadOrSetAside<T>(key) is null)
            {
                return "";
            }

            ReadableRecords[key] = text;
        }

        return text;
    }

    private static void SetText(string value, [CallerMemberName] string key = "") => VNPlayerPrefs.SetString(key, value);

    private static int GetCount(InventoryItemType type) => InventorySystem.GetInventoryItemAmount(type.ToID());

    private static void SetCount(InventoryItemType type, int count) =>
        InventorySystem.SetInventoryItemAmount(InventoryItem.Counted(type, count), CurrencyChangeSource.Backend);
}
