/*
 * Supplies well-formed samples of the remote configuration, the stored keys and the files, which
 * FolderContents joins to what a real sitting left behind. The remote sample replaces the whole
 * remote file. The stored sample only fills gaps, because the sitting's own values are merged over
 * it, while a rare file replaces one of the same name. Garbage is derived from these values, so a
 * remote key without a sample here is not tested by the garbage tests.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Pebblemoor.Tests;

/// <summary>A sound value for every key and file that the game reads, for garbage to be made from.</summary>
public static class SoundValues
{
    /// <summary>
    /// The start of the year 2100 in Unix milliseconds, which makes the level lists newer than any
    /// with a present-day stamp.
    /// </summary>
    private const long NextCentury = 4_102_444_800_000;

    /// <summary>
    /// A dictionary is serialised as a JSON object, so the cast holds, and each entry becomes a key
    /// that can be spoilt alone. The type of a value decides which garbage reaches it: Negative
    /// turns the scroll time of 3 into -7 but leaves a flag such as bidfloor_enabled alone, while
    /// WrongType replaces both.
    /// </summary>
    public static JObject Remote() => (JObject)Json(new Dictionary<string, object>
    {
        ["AdsConfig"] = AdNumbers.Config(),
        ["DebugOptions"] = new { isActive = true },
        ["EndGameOffersConfig"] = ContinueOffers.Create().Config,
        ["IAPConfig"] = ProductCatalog.Shipped(),
        ["InventoryExchangesConfig"] = EconomyNumbers.Config().builtInExchangesConfig,
        ["InventoryItemsConfig"] = EconomyNumbers.Config().builtInItemsConfig,
        ["InventoryLifeSystemConfig"] = EconomyNumbers.Lives,
        ["LevelModifierConfig"] = PackedLevels.ModifierConfig,
        ["LevelRewardConfig"] = new _GameCore.Scripts.RemoteParameters(),
        ["LoopLevels"] = new LevelCollection { updatedAtUnixMilliseconds = NextCentury, levelIds = ["22", "23"] },
        ["NoAdsPanelRemoteInfo"] = AdNumbers.ForcedOffer(),
        ["PurchaseOffersAutoScrollTime"] = 3,
        ["RateUsConfig"] = new { options = new[] { new { campaings = new[] { "spring" }, fixedLevels = new[] { 23, 24 } } } },
        ["RemoteLevelDetails"] = new RemoteLevelDetails
        {
            activationLevel = 20,
            allLevelDetails = [new() { level = 24, capacities = [30], seedLists = [[0, 1]] }],
        },
        ["RemoteLevelInfos_1"] = GZipConverter.Compress("""[{"levelIndex":99}]"""),
        ["Settings"] = new { dynamicConfigKeys = new[] { "AdsConfig" }, fetchTriggerLevels = new[] { 23 } },
        ["StarterGameConfig"] = new StarterGameConfig { maxAutoNextLevel = 3, maxNextLevelWithoutMenu = 5 },
        ["UniqueLevels"] = new LevelCollection { updatedAtUnixMilliseconds = NextCentury, levelIds = ["22", "23", "24"] },
        ["attribution_adid_timeout"] = 2,
        ["bidfloor_enabled"] = true,
        ["bidfloor_int_enabled"] = true,
        ["bidfloor_rw_enabled"] = true,
        ["dynamic_events"] = new[] { new { token = "abc", condition = "level >= 5", unique = true } },
        ["dynamic_events_enabled"] = true,
        ["quillon_rate_us_show_on_level_completed"] = 23,
        ["storage_save_interval_seconds"] = 30,
    });

    /// <summary>The stored keys that a short sitting does not write.</summary>
    public static JObject RarelyStored() => JObject.FromObject(new
    {
        AdsRemoved = 0,
        CachedEventLogs = """["first"]""",
        DebuggerActivated = 1,
        Geolocation = """{"countryCode":"NL"}""",
        InAppReviewRequestedLevels = "[10]",
        IsRated = 0,
        LocalConfigs = """{"configs":{"PurchaseOffersAutoScrollTime":3}}""",
        LoopCount = 0,
        LoopLevelID = "22",
        LoopLevelsActive = 0,
        PreviousEventID = "first",
        VelmoraSDK_RestorePending = 1,
    });

    /// <summary>The files that a short sitting does not write, or leaves empty.</summary>
    public static Dictionary<string, string> RareFiles() => new()
    {
        ["EventLogs/first"] = """{"name":"first"}""",
        ["pending-purchases.json"] = """[{"TransactionId":"first","ProductId":"pebblemoor.coins_1000"}]""",
        ["publisher-queue.json"] = """[{"Path":"/event","Body":"{}"}]""",
        ["settings.json"] = """{"supportAddress":"help@example.com","debugEntryCode":"1234","ads":{"appKey":"key"}}""",
    };

    /// <summary>A configuration as a designer would write it, without the properties that the game works out from it.</summary>
    public static JToken Json(object configuration) => JToken.FromObject(
        configuration, new JsonSerializer { ContractResolver = new DataOnly(), NullValueHandling = NullValueHandling.Ignore });

    /// <summary>
    /// The serializer asks the resolver about each type that it meets, so the filter also applies
    /// to objects deep inside a configuration.
    /// </summary>
    private sealed class DataOnly : DefaultContractResolver
    {
        /// <summary>
        /// Drops properties without a setter and keeps fields and the rest; a private or init
        /// setter counts as one. Anonymous types have only properties without setters, and are let
        /// through by their missing namespace. Without that exception, new { isActive = true }
        /// would be written as {}.
        /// </summary>
        protected override List<MemberInfo> GetSerializableMembers(Type type) =>
            base.GetSerializableMembers(type).FindAll(member => type.Namespace is null || member is not PropertyInfo { CanWrite: false });
    }
}
