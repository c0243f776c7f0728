/*
 * Starts the game's shared state: OnStart applies the remote starter configuration, hands the save
 * data to the SDK's storage, and initializes the level system last. The configuration then
 * decides, by level, whether the menu is skipped between levels.
 */
using Newtonsoft.Json;
using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>Owns the game status, the open scene's controller, the starter configuration and the save data.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string STARTER_GAME_CONFIG_KEY = "StarterGameConfig";

    private GameSaveData? gameSaveData;

    /// <summary>
    /// Must be supplied at creation; a readable remote configuration later replaces the whole
    /// object, so read it through this property instead of keeping a reference.
    /// </summary>
    public required StarterGameConfig StarterGameConfig { get; set; }

    public int MaxAutoNextLevel => StarterGameConfig.maxAutoNextLevel;

    public int MaxNextLevelWithoutMenu => StarterGameConfig.maxNextLevelWithoutMenu;

    /// <summary>Whether the player is still on the first levels, which never lead to the menu.</summary>
    public bool IsBeforeMenu => LevelSystem.IsLevelEqualsOrLessThanLimit(MaxNextLevelWithoutMenu);

    public string SceneBetweenLevels => IsBeforeMenu ? Constants.GAME_SCENE_NAME : Constants.MENU_SCENE_NAME;

    public bool IsLevelEditorScene => false;

    public static void ParseStarterGameConfig()
    {
        var json = RemoteDataController.instance?.GetValue<string?>(STARTER_GAME_CONFIG_KEY);
        // If no configuration can be read, the present one stays in force.
        if (OptionalJson.Read<StarterGameConfig>(STARTER_GAME_CONFIG_KEY, json, new SOConverter<StarterGameConfig>()) is { } config)
        {
            // Without a live instance the parsed configuration is dropped.
            instance?.StarterGameConfig = config;
        }
    }

    public void SetTimeScale(float timeScale) => Time.Scale = timeScale;

    protected override void OnStart()
    {
        ParseStarterGameConfig();
        CheckVelmoraStorage();
        InitializeLevelSystem();
    }

    private static void InitializeLevelSystem() => LevelSystem.instance.Initialize();

    private static JsonSerializerSettings ReadInventoryItems(JsonSerializerSettings settings)
    {
        settings.Converters.Add(new InventoryItemDataConverter());
        // By default the JSON reader adds to a list that already exists. The save data's getters
        // return live objects, so restored entries could be appended to current ones; Replace
        // builds new objects and assigns them through the setters.
        settings.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return settings;
    }

    private void CheckVelmoraStorage()
    {
        gameSaveData = new GameSaveData();
        // Installed before the load below, so that the hook is already in place when the storage
        // is read.
        StorageManager.CustomizePopulateSettings = ReadInventoryItems;
        Velmora.LoadStorage(gameSaveData);
    }
}
