using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace _GameCore.Modules.Economy;

public static partial class InventorySystem
{
    public const string INVENTORY_DATA_KEY = "InventoryData";

    /// <summary>After every other pause action, since those may still change the inventory.</summary>
    private const int PausePriority = -1;

    private static readonly JsonSerializerSettings serializerSettings = new()
    {
        DefaultValueHandling = DefaultValueHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new ColorConverter(), new Vector4Converter(), new InventoryInternalDataConverter()],
    };

    private static readonly JsonSerializerSettings readerSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new InventoryItemDataConverter()],
    };

    /// <summary>The items whose states were read from a stored document that also held unreadable ones; null when it held none.</summary>
    private static HashSet<ItemID>? _readFromDamagedDocument;

    /// <summary>Null until the timers have been handed the time away.</summary>
    private static TimeController? _followedClock;

    public static async Task Initialize()
    {
        InventoryConfig.instance.SetDefaultValues();
        LoadInventoryData();
        CheckSavedSilentItems();

        // Created before any level, so that it hears Leaving before the tap input forgets the first input.
        lifeSystem ??= new LifeSystem();

        await TimeController.WaitForInstance();
        if (GameplayHistory.IsLastPlayedGameIncomplete)
        {
            LifeSystem.DecreaseLifeCount();
            GameplayHistory.Save();
        }

        // Time away is handed out only once, so a kill must not lose it.
        var clock = TimeController.instance;
        clock.TimeAwayCredited += SaveInventoryItems;
        clock.RegisterListener(SyncInventoryItemTimers, TimeController.Sensitivity.Seconds, checkElapsedTime: true);
        clock.RegisterOnApplicationPauseAction(OnApplicationPauseAction, PausePriority);
        _followedClock = clock;
    }

    public static void LoadInventoryData() => ReplaceInventoryData(ReadSavedData());

    /// <summary>Takes over a stored document and repairs it; without one, the inventory is a new player's.</summary>
    public static void ReplaceInventoryData(InventoryData? document)
    {
        InventoryData = document ?? new InventoryData();
        ValidateInternalInventoryData();
        LifeSystem.TryToFixBrokenMaxLifeCount();
    }

    /// <summary>
    /// Takes over the save copy's document: whole, or only the states that the stored one held unreadably, since the rest of it is newer.
    /// </summary>
    public static void RestoreInventoryData(InventoryData? copy)
    {
        if (_readFromDamagedDocument is not { } read || copy is null)
        {
            ReplaceInventoryData(copy);
            return;
        }

        _readFromDamagedDocument = null;
        foreach (var data in copy.itemsData.Where(data => data is not null && !read.Contains(data.ID)))
        {
            InventoryData.RemoveItemData(data.ID);
            InventoryData.AddItemData(data);
        }

        ValidateInternalInventoryData();
        LifeSystem.TryToFixBrokenMaxLifeCount();
    }

    /// <summary>Drops the states that the catalogue no longer lists, and starts those that are new to it.</summary>
    public static void ValidateInternalInventoryData()
    {
        foreach (var data in InventoryData.itemsData.ToList())
        {
            if (data is IExternalItemData || !InfoExist(data.ID))
            {
                InventoryData.RemoveItemData(data.ID);
            }
            else
            {
                data.DropNegativeValues();
                SetInventoryItemLastSeenMode(data.ID);
            }
        }

        foreach (var info in InventoryItemCatalog.instance.items)
        {
            if (!ItemDataExists(info.ID) && CreateInitialData(info) is { } data)
            {
                InventoryData.AddItemData(data);
            }
        }
    }

    public static void CheckSavedSilentItems() => InventoryData.silentItemsData.Clear();

    public static void SaveInventoryItems()
    {
        InventoryData.SetLastLoginTime(Time.LocalNow);
        CheckSavedSilentItems();
        VNPlayerPrefs.SetString(INVENTORY_DATA_KEY, JsonConvert.SerializeObject(InventoryData, serializerSettings));
        _followedClock?.OnTimersStored();
    }

    public static void OnApplicationPauseAction(bool pause)
    {
        if (pause)
        {
            SaveInventoryItems();
        }
    }

    public static void OnApplicationQuitAction() => SaveInventoryItems();

    /// <summary>An item state that can't be read is dropped, and the rest of the document is kept.</summary>
    private static InventoryData? ReadSavedData()
    {
        if (!VNPlayerPrefs.HasKey(INVENTORY_DATA_KEY))
        {
            return null;
        }

        var reader = JsonSerializer.Create(readerSettings);
        try
        {
            var document = JObject.Parse(VNPlayerPrefs.GetString(INVENTORY_DATA_KEY));
            var states = document[nameof(InventoryData.itemsData)];
            document.Remove(nameof(InventoryData.itemsData));
            var data = document.ToObject<InventoryData>(reader) ?? throw new JsonException("It is empty.");
            var unreadable = 0;
            var list = states switch
            {
                JArray entries => entries,
                null or { Type: JTokenType.Null } => [],
                _ => throw new JsonException("It holds no list of items."),
            };
            foreach (var state in list)
            {
                try
                {
                    data.itemsData.Add(state.ToObject<InventoryItemData>(reader) ?? throw new JsonException("No item."));
                }
                catch (Exception exception) when (exception is JsonException or ArgumentException)
                {
                    unreadable++;
                }
            }

            if (unreadable > 0)
            {
                Preferences.KeepAside(INVENTORY_DATA_KEY);
                _readFromDamagedDocument = [.. data.itemsData.Select(state => state.ID)];
            }

            return data;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            // Left in place until the inventory is saved, so that a kill before then has the save copy restore it again.
            Preferences.KeepAside(INVENTORY_DATA_KEY);
            return null;
        }
    }

    private static InventoryItemData? CreateInitialData(BaseInventoryItemInfo info) => info switch
    {
        CoinInfo => new CoinData(info.InitialAmount),
        LifeInfo => new LifeData { count = Math.Max(info.InitialAmount, 0) },
        BoosterInfo => new BoosterData(info.itemType, count: info.InitialAmount),
        _ => null,
    };
}
