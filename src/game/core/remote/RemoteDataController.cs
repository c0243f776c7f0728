using Newtonsoft.Json;
using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>The one place where features read the remote configuration.</summary>
public sealed partial class RemoteDataController : Singleton<RemoteDataController>
{
    public const string SETTINGS_CONFIG_KEY = "Settings";
    public const string UpdateDateKey = "RemoteConfigUpdateDate";
    public const string FirstInitializationKey = "FirstRemoteConfigsInitialized";

    private readonly OrderedDictionary<string, Action> parseOperations = [];
    private bool initialized;

    public enum RemoteConfigProvider
    {
        AnalyticsService = 0,
        Velmora = 1,
    }

    public enum RemoteDataState
    {
        None = 0,
        Fetching = 1,
        Fetched = 2,
        Failed = 3,
    }

    public RemoteConfigProvider remoteConfigProvider { get; init; } = RemoteConfigProvider.Velmora;

    public RemoteDataState remoteDataState { get; private set; }

    public Settings settings { get; private set; } = new();

    public RemoteConfigProvider CurrentProvider => remoteConfigProvider;

    /// <summary>Whether remote values can be trusted: the fetch has ended and every parser has run.</summary>
    public bool IsFetchingOperationCompleted => initialized && remoteDataState is RemoteDataState.Fetched or RemoteDataState.Failed;

    public async Task Initialize()
    {
        SetParseOperations();
        await FetchDataAsync();
        while (GameManager.instance is null)
        {
            await Wait.NextStep(DestroyToken);
        }

        foreach (var (key, parse) in parseOperations)
        {
            RunParser(key, parse);
        }

        VNPlayerPrefs.SetBool(FirstInitializationKey, true);
        initialized = true;
    }

    // The loader waits for this reader without a time-out, so one bad value must never hold it up.
    private static void RunParser(string key, Action parse)
    {
        try
        {
            parse();
        }
        catch (Exception exception)
        {
            OptionalJson.ReportUnreadable(key, exception);
        }
    }

    private void SetParseOperations()
    {
        parseOperations[SETTINGS_CONFIG_KEY] = ParseSettings;
        parseOperations[GameManager.STARTER_GAME_CONFIG_KEY] = GameManager.ParseStarterGameConfig;
        parseOperations["InventoryItemsConfig"] = () => InventoryConfig.instance.ParseItemsConfig();
        parseOperations["InventoryExchangesConfig"] = () => InventoryConfig.instance.ParseExchangesConfig();
        parseOperations["InventoryLifeSystemConfig"] = () => InventoryConfig.instance.ParseLifeSystemConfig();
    }

    private Task FetchDataAsync()
    {
        remoteDataState = RemoteDataState.Fetching;
        if (remoteConfigProvider == RemoteConfigProvider.Velmora)
        {
            return FetchFromVelmora();
        }

        // No other provider has values to fetch: every read gets its fallback.
        remoteDataState = RemoteDataState.Failed;
        return Task.CompletedTask;
    }

    // The SDK has loaded its values before it lets the game start, so there is nothing to wait for.
    private Task FetchFromVelmora()
    {
        RemoteConfig.GetInstance();
        Log.Debug("Velmora Remote Config Already Loaded.");
        Log.Debug("Velmora Remote Config Fetched Successfully.");
        VNPlayerPrefs.SetDateTime(UpdateDateKey, Time.UtcNow);
        remoteDataState = RemoteDataState.Fetched;
        return Task.CompletedTask;
    }

    private void ParseSettings() => settings = JsonConvert.DeserializeObject<Settings>(GetValue(SETTINGS_CONFIG_KEY, "{}")) ?? new();

    /// <summary>The record under the remote key "Settings".</summary>
    public sealed class Settings
    {
        public List<string> dynamicConfigKeys = [];
        public List<int> fetchTriggerLevels = [];
    }
}
