/*
 * Supplies InventorySystem with the economy's numbers, built-in or remote. SetDefaultValues
 * installs the built-in configs, and each parser then replaces one of them, or leaves it alone
 * when no usable remote value exists. Calling SetDefaultValues after the parsers would undo their
 * work. On a first run, parsing also changes the inventory, by setting starting amounts and giving
 * timed unlimited lives.
 */
using Newtonsoft.Json;

namespace _GameCore.Modules.Economy;

/// <summary>The economy's built-in numbers, and the parsers that replace them with remote ones.</summary>
public sealed class InventoryConfig : SingletonScriptableObject<InventoryConfig>
{
    public const string ITEMS_CONFIG_KEY = "InventoryItemsConfig";
    public const string EXCHANGES_CONFIG_KEY = "InventoryExchangesConfig";
    public const string LIFE_SYSTEM_CONFIG_KEY = "InventoryLifeSystemConfig";

    /// <summary>
    /// A member that is null in the JSON is skipped and keeps its initial value, such as an empty
    /// list.
    /// </summary>
    private static readonly JsonSerializerSettings ReaderSettings = new() { NullValueHandling = NullValueHandling.Ignore };

    public required InventoryItemsConfig builtInItemsConfig;
    public required InventoryExchangesConfig builtInExchangesConfig;
    public required InventoryLifeSystemConfig builtInLifeSystemConfig;

    /// <summary>
    /// Both conditions must hold, so a player past level 1 gets no starting items even if the key
    /// is missing.
    /// </summary>
    private static bool IsFirstRun =>
        !VNPlayerPrefs.HasKey(RemoteDataController.FirstInitializationKey) && LevelSystem.IsLevelEqualsOrLessThanLimit(1);

    public void SetDefaultValues()
    {
        InventorySystem.ItemsConfig = builtInItemsConfig;
        InventorySystem.ExchangesConfig = builtInExchangesConfig;
        InventorySystem.LifeSystemConfig = builtInLifeSystemConfig;
    }

    public void ParseItemsConfig()
    {
        if (ReadRemote<InventoryItemsConfig>(ITEMS_CONFIG_KEY) is not { items.Count: > 0 } config)
        {
            return;
        }

        // Checked before the assignment, so that a list with a null entry throws and leaves the
        // earlier config in place.
        RefuseNullEntries(config.items);
        InventorySystem.ItemsConfig = config;
        if (IsFirstRun)
        {
            // Goes straight to InventorySystem, so no GameEconomy sync is started for these
            // amounts.
            config.items.ForEach(entry => InventorySystem.SetInventoryItemAmount(entry.initialItem, CurrencyChangeSource.Unknown));
            LifeSystem.TryToFixBrokenMaxLifeCount();
        }
    }

    public void ParseExchangesConfig()
    {
        if (ReadRemote<InventoryExchangesConfig>(EXCHANGES_CONFIG_KEY) is { exchanges.Count: > 0 } config)
        {
            RefuseNullEntries(config.exchanges);
            InventorySystem.ExchangesConfig = config;
        }
    }

    public void ParseLifeSystemConfig()
    {
        if (ReadRemote<InventoryLifeSystemConfig>(LIFE_SYSTEM_CONFIG_KEY) is not { } config)
        {
            return;
        }

        InventorySystem.LifeSystemConfig = config;
        // While any unlimited time is left on the timer, the gift is not given, so parsing again
        // does not add to it.
        if (IsFirstRun && InventorySystem.GetInventoryItemTimer(LifeSystem.LifeID) <= 0)
        {
            var gift = InventoryItem.Unlimited(InventoryItemType.Life, config.initialInfinityLifeDuration);
            GameEconomy.CollectItem(gift, CurrencyChangeSource.InitialLifeGift);
        }
    }

    /// <summary>
    /// The reader settings skip null members but not null list elements, on which a later lookup by
    /// ID would fail.
    /// </summary>
    private static void RefuseNullEntries<TEntry>(List<TEntry> entries)
    {
        if (entries.Exists(entry => entry is null))
        {
            throw new JsonSerializationException("An entry is null.");
        }
    }

    /// <summary>
    /// An empty value counts as absent and gives null, as does JSON that is just null. Malformed
    /// JSON throws to the caller.
    /// </summary>
    private static TConfig? ReadRemote<TConfig>(string key)
        where TConfig : class =>
        RemoteDataController.instance.GetValue(key, "") is { Length: > 0 } json
            ? JsonConvert.DeserializeObject<TConfig>(json, ReaderSettings)
            : null;
}
