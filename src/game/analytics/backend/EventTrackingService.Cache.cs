using Newtonsoft.Json;

namespace _GameCore.Scripts;

// The files that keep failed events across runs. Each is a ready request body.
public static partial class EventTrackingService
{
    private const string CachedEventLogsKey = "CachedEventLogs";

    /// <summary>The names of the files, oldest first.</summary>
    private static readonly List<string> CachedEventLogs = [];
    private static readonly HashSet<string> FilesBeingWritten = [];

    public static SyncMode cachedEventsSyncMode { get; private set; }

    public static string EventsLocalPath => Path.Combine(App.DataPath, "EventLogs");

    public static void ChangeCachedEventsSyncMode(SyncMode mode) => cachedEventsSyncMode = mode;

    /// <summary>Moves the queue into a new file.</summary>
    public static async Task SaveCachedLogs(bool async)
    {
        if (requestsQueue.Count == 0)
        {
            return;
        }

        var body = EventTrackingAPI.Serialize(new EventTrackingRequest([.. requestsQueue]));
        requestsQueue.Clear();
        await WriteCacheFile(body, async);
    }

    /// <summary>Adds a file to the cache.</summary>
    private static async Task WriteCacheFile(string body, bool async)
    {
        CheckLocalFileLimit();
        Directory.CreateDirectory(EventsLocalPath);

        // Listed before it is written: should the window close meanwhile, no step is left in which to list it.
        var guid = Guid.NewGuid().ToString();
        CachedEventLogs.Add(guid);
        VNPlayerPrefs.SetString(CachedEventLogsKey, JsonConvert.SerializeObject(CachedEventLogs));
        // Whole or not at all: a body cut short by a full disk or a kill is one that the backend refuses, and a pass ends there.
        if (!async)
        {
            SafeFile.Write(PathOf(guid), body);
            return;
        }

        FilesBeingWritten.Add(guid);
        try
        {
            await SafeFile.WriteAsync(PathOf(guid), body);
        }
        finally
        {
            FilesBeingWritten.Remove(guid);
        }
    }

    /// <summary>One pass over the files, oldest first, up to the first that the backend does not take.</summary>
    public static async Task TryToLogCachedEvents()
    {
        if (cachedEventsSyncMode == SyncMode.Waiting || !EventTrackingAPI.IsConfigured || !VNPlayerPrefs.HasKey(CachedEventLogsKey))
        {
            return;
        }

        cachedEventsSyncMode = SyncMode.Waiting;
        try
        {
            await ResendFiles();
            if (CachedEventLogs.Count == 0)
            {
                VNPlayerPrefs.DeleteKey(CachedEventLogsKey);
            }
        }
        finally
        {
            cachedEventsSyncMode = SyncMode.Success;
        }
    }

    public static async Task<string?> LoadCachedLogs(string guid) => HasFile(guid) ? await File.ReadAllTextAsync(PathOf(guid)) : null;

    /// <summary>Deletes a file and takes it off the list; false when it can't be deleted.</summary>
    public static bool DeleteCachedLogs(string guid)
    {
        try
        {
            if (HasFile(guid))
            {
                File.Delete(PathOf(guid));
            }
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }

        CachedEventLogs.Remove(guid);
        return true;
    }

    private static void LoadCachedFileNames()
    {
        CachedEventLogs.Clear();
        CachedEventLogs.AddRange(StoredJson.Read<List<string?>>(CachedEventLogsKey)?.OfType<string>() ?? []);
    }

    private static async Task ResendFiles()
    {
        HashSet<string> unreadable = [];
        while (CachedEventLogs.Find(name => !unreadable.Contains(name)) is { } guid)
        {
            if (FilesBeingWritten.Contains(guid))
            {
                await Wait.NextStep();
                continue;
            }

            string? body;
            try
            {
                body = await LoadCachedLogs(guid);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                unreadable.Add(guid);
                continue;
            }

            var isDone = string.IsNullOrEmpty(body) || (await SendEvents(body)).Success;
            if (!isDone || !DeleteCachedLogs(guid))
            {
                return;
            }
        }
    }

    // The newest files are given up, so that what reaches the backend has no gap at its start.
    private static void CheckLocalFileLimit()
    {
        foreach (var guid in CachedEventLogs.Skip(EventTrackingAPI.MaxNumberOfCacheFiles - 1).ToList())
        {
            DeleteCachedLogs(guid);
        }
    }

    // The list comes from the preferences, which anybody can edit: a name that could lead out of the folder names no file.
    private static bool HasFile(string guid) => guid.All(c => char.IsAsciiLetterOrDigit(c) || c == '-') && File.Exists(PathOf(guid));

    private static string PathOf(string guid) => Path.Combine(EventsLocalPath, $"{guid}.txt");
}
