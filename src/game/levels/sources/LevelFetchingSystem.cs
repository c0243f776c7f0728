/*
 * Finds a level's data in memory first, then on disk. GetLevelData asks the dictionary, which also
 * receives the fetched levels, and on a miss LoadLevelDataFromLocal parses the packed text and
 * lets PreferCachedCopy replace it with a file from the cache folder. Levels from outside the
 * package pass through ParseOutsideLevel, and a failure there is logged while the packed level is
 * used. Initialize must run before any level can be fetched, as it reads the addresses.
 */
namespace _GameCore.Scripts;

/// <summary>Hands out levels by id: the packed file, a newer copy in the cache folder, or a copy fetched ahead of the player.</summary>
public sealed partial class LevelFetchingSystem(LevelSystem levels)
{
    private const string PackedPrefix = Constants.LEVELS_PATH + "/Level-";

    private readonly Dictionary<string, LevelData> levelDataDictionary = [];

    public static string LOCAL_PATH => Path.Combine(App.DataPath, "FetchedLevels");

    public bool isInitialized { get; private set; }

    public static bool IsPacked(string levelID) => Resources.Exists(PackedPrefix + levelID);

    public void Initialize()
    {
        // The addresses come first, because CheckNextLevels queues only levels that have one.
        ParseRemoteLevelInfos();
        CheckNextLevels();
        // Means that fetching has been set going, not that any level has arrived.
        isInitialized = true;
    }

    public LevelData GetLevelData(string levelID, bool cacheLevelData) =>
        levelDataDictionary.GetValueOrDefault(levelID) ?? LoadLevelDataFromLocal(levelID, cacheLevelData);

    public LevelData LoadLevelDataFromLocal(string levelID, bool cacheLevelData)
    {
        // The packed level is needed even when a cached copy will win, since its date decides
        // between them.
        var text = Resources.Load<string>(PackedPrefix + levelID) ?? throw new FileNotFoundException($"No level \"{levelID}\" is packed.");
        var level = PreferCachedCopy(levelID, ProjectExtensions.ParseLevelData(text, fromGZip: true));
        if (cacheLevelData)
        {
            UpdateLevelData(levelID, level);
        }

        return level;
    }

    public void UpdateLevelData(string levelID, LevelData levelData) => levelDataDictionary[levelID] = levelData;

    /// <summary>
    /// Empties the memory only; files in the cache folder stay.
    /// </summary>
    public void ClearAllLevelCache()
    {
        levelDataDictionary.Clear();
        EngineLog.Info("[LevelFetchingSystem] All level cache cleared");
    }

    public Task SaveFetchedLevelToLocalAsync(int levelIndex, LevelData levelData)
    {
        Directory.CreateDirectory(LOCAL_PATH);
        // Compressed, because PreferCachedCopy reads the file back as GZip.
        return File.WriteAllTextAsync(CachePath(LevelIds.FromNumber(levelIndex)), GZipConverter.Compress(levelData.ToJson()));
    }

    public void RemoveLevelDataFromLocal(int levelIndex)
    {
        var path = CachePath(LevelIds.FromNumber(levelIndex));
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    // Escaped, so that no id can lead out of the folder.
    private static string CachePath(string levelID) => Path.Combine(LOCAL_PATH, $"Level-{Uri.EscapeDataString(levelID)}.txt");

    private static LevelData PreferCachedCopy(string levelID, LevelData packed)
    {
        var path = CachePath(levelID);
        if (!File.Exists(path))
        {
            return packed;
        }

        try
        {
            var cached = ParseOutsideLevel(File.ReadAllText(path));
            // On equal dates the cached copy wins. An older one is deleted below, so it is not
            // parsed again at the next load.
            if (cached.updateDate >= packed.updateDate)
            {
                return cached;
            }

            File.Delete(path);
        }
        catch (Exception error)
        {
            ReportUnusable($"The cached file {Path.GetFileName(path)}", error);
        }

        return packed;
    }

    /// <summary>Reads a level that did not ship with the game, refusing one from which no board could be built.</summary>
    private static LevelData ParseOutsideLevel(string text)
    {
        var level = ProjectExtensions.ParseLevelData(text, fromGZip: true);
        // The capacity and the cells are checked first, so the path is computed only from a grid
        // without null cells. A road needs at least two points.
        var hasRoad = level is { capacity: > 0 and <= LevelData.MAX_GRID_SIZE * LevelData.MAX_GRID_SIZE, gridData: { } cells }
            && cells.TrueForAll(cell => cell is not null)
            && level.GetPathWorldPositionsByIndex(1, 0, out _).Count >= 2;
        // A null holder or a null car list fails the test. Empty holders are allowed beside a
        // filled one: 0 and 3 cars pass, 0 and 0 do not.
        var hasCars = level.holderDataList is { } holders
            && holders.TrueForAll(holder => holder?.gameUnits?.TrueForAll(IsPaintedCar) == true)
            && holders.Exists(holder => holder.gameUnits.Count > 0);
        return hasRoad && hasCars ? level : throw new InvalidDataException("Its road, its capacity or its cars are missing or damaged.");
    }

    private static bool IsPaintedCar(GameUnitData? unit) =>
        unit is CarData car && SO_ColorCatalog.instance.GetColorData(car.colorType) is not null;

    private static void ReportUnusable(string what, Exception error) =>
        EngineLog.Exception(new InvalidDataException($"{what} cannot be used, so the packed level plays: {error.Message}", error));
}
