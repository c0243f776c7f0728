/*
 * Fetches levels over HTTP ahead of the player and puts them in the level dictionary.
 * ParseRemoteLevelInfos fills the address map, then CheckNextLevels queues the coming levels that
 * are ready. An id moves from the waiting set to the active set and, once its text has been parsed
 * and kept, to the fetched set. CheckWaitingRequests starts requests while a slot is free, and
 * each finished request calls it again, so the queue drains itself.
 */
using Newtonsoft.Json;
using Pebblemoor.Services;
using VelmoraSDK;

namespace _GameCore.Scripts;

public sealed partial class LevelFetchingSystem
{
    public const int FETCH_RANGE = 10;
    public const int CONCURRENT_REQUEST_LIMIT = 1;
    /// <summary>
    /// In seconds.
    /// </summary>
    public const int WEB_REQUEST_TIME_OUT = 5;
    public const int REMOTE_KEY_COUNT = 5;
    public const string REMOTE_LEVEL_INFOS_CONFIG_KEY = "RemoteLevelInfos";

    private readonly SortedDictionary<int, RemoteLevelInfo> allRemoteLevelInfos = [];
    private readonly SortedSet<int> waitingFetchRequests = [];
    private readonly HashSet<int> activeLevelFetchRequests = [];
    private readonly HashSet<int> fetchedLevels = [];

    /// <summary>Whether the remote values name an address for any level.</summary>
    public bool DownloadsLevels => allRemoteLevelInfos.Count > 0;

    /// <summary>Queues a fetch for the current level and those that follow it.</summary>
    public void CheckNextLevels()
    {
        if (RemoteDataController.instance is not { remoteDataState: RemoteDataController.RemoteDataState.Fetched })
        {
            return;
        }

        // The first id that is not a number ends the loop, so no level behind it is queued.
        // Otherwise offsets 0 to 9 are tried, 0 being the current level.
        for (var offset = 0; offset < FETCH_RANGE && LevelIds.AsNumber(levels.GetNextLevelID(offset)) is { } id; offset++)
        {
            if (IsReadyForFetching(id))
            {
                FetchLevel(allRemoteLevelInfos[id]);
            }
        }
    }

    /// <summary>
    /// The first test also guards the map lookup in CheckNextLevels. A failed level is in none of
    /// the three sets, so a later check can queue it again.
    /// </summary>
    public bool IsReadyForFetching(int levelIndex) => allRemoteLevelInfos.ContainsKey(levelIndex)
        && !fetchedLevels.Contains(levelIndex)
        && !activeLevelFetchRequests.Contains(levelIndex)
        && !waitingFetchRequests.Contains(levelIndex);

    public void FetchLevel(RemoteLevelInfo levelInfo)
    {
        waitingFetchRequests.Add(levelInfo.levelIndex);
        CheckWaitingRequests();
    }

    public void CheckWaitingRequests()
    {
        while (waitingFetchRequests.Count > 0 && activeLevelFetchRequests.Count < CONCURRENT_REQUEST_LIMIT)
        {
            var id = waitingFetchRequests.Min;
            waitingFetchRequests.Remove(id);
            // The call runs up to its first await before it returns, so the id already counts as
            // active when the loop tests the limit again.
            FetchLevelDataAsync(id).Forget();
        }
    }

    public async Task FetchLevelDataAsync(int levelIndex)
    {
        activeLevelFetchRequests.Add(levelIndex);
        try
        {
            if (allRemoteLevelInfos.GetValueOrDefault(levelIndex)?.endPointURL is { Length: > 0 } url
                && await SendWebRequest(url) is { Success: true, downloadHandler: { } text })
            {
                KeepFetchedLevel(levelIndex, ParseOutsideLevel(text));
            }
        }
        catch (Exception error)
        {
            ReportUnusable($"The fetched level {levelIndex}", error);
        }

        // Reached after a failure too, since the catch takes every exception. An id left here
        // would hold the only slot and stall the queue.
        activeLevelFetchRequests.Remove(levelIndex);
        CheckWaitingRequests();
    }

    public async Task<LevelFetchingResult> SendWebRequest(string url) =>
        DeviceServices.Reachability != NetworkReachability.NotReachable
            ? LevelFetchingResult.Of(await Http.Send(new(HttpMethod.Get, url) { Timeout = TimeSpan.FromSeconds(WEB_REQUEST_TIME_OUT) }))
            : LevelFetchingResult.NoNetwork;

    private void KeepFetchedLevel(int levelIndex, LevelData level)
    {
        var id = LevelIds.FromNumber(levelIndex);
        // A level being played keeps its data. The fetched copy is dropped without being marked as
        // fetched.
        var isInPlay = levels.AnyLevelPlayedInSession && levels.LevelID == id;
        if (GameManager.instance is null || isInPlay)
        {
            return;
        }

        level.Level = levelIndex;
        level.levelSource = LevelSource.Remote;
        UpdateLevelData(id, level);
        fetchedLevels.Add(levelIndex);
        Log.Debug("Level Fetched:", id);
    }

    private void ParseRemoteLevelInfos()
    {
        for (var key = 1; key <= REMOTE_KEY_COUNT; key++)
        {
            if (RemoteConfig.GetInstance().Get($"{REMOTE_LEVEL_INFOS_CONFIG_KEY}_{key}", "") is { Length: > 0 } text)
            {
                foreach (var info in ReadAddresses(text).OfType<RemoteLevelInfo>())
                {
                    // The first address read for a level wins, so key _1 takes precedence over key
                    // _5.
                    allRemoteLevelInfos.TryAdd(info.levelIndex, info);
                }
            }
        }
    }

    private static RemoteLevelInfo?[] ReadAddresses(string text)
    {
        try
        {
            // A JSON null is turned into an exception so that it ends in the same alert and empty
            // list as malformed text.
            var addresses = JsonConvert.DeserializeObject<RemoteLevelInfo?[]>(GZipConverter.Decompress(text)) ?? throw new JsonException();
            EngineLog.Info("RemoteLevelInfos Parsed from GZip!");
            return addresses;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or JsonException)
        {
            EngineLog.Alert("RemoteLevelInfos can not be Parsed from GZip!");
            return [];
        }
    }
}
