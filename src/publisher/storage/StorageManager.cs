using Newtonsoft.Json;

namespace VelmoraSDK;

/// <summary>
/// Keeps a copy of the player's progress beside the preferences. The copy is always a little behind them,
/// so it is applied only when they were lost, and never over them.
/// </summary>
public static class StorageManager
{
    private const string Filter = "VELMORA-StorageManager";
    private const string RestorePendingKey = "VelmoraSDK_RestorePending";
    private const float DefaultSaveIntervalSeconds = 30;

    private static IVelmoraStorage? _model;

    /// <summary>Adjusts the JSON settings before the copy is read into the model.</summary>
    public static Func<JsonSerializerSettings, JsonSerializerSettings>? CustomizePopulateSettings { get; set; }

    private static BackgroundFile Copy => field ??= new BackgroundFile(Path.Combine(App.DataPath, "save-copy.json"));

    /// <summary>Part of a deliberate wipe, or the next loss of the preferences would bring the old progress back.</summary>
    public static void Clear()
    {
        Copy.Delete();
        Copy.WaitUntilDone();
    }

    // Stored, because a run that ends before the model is loaded leaves preferences that no longer look lost.
    internal static void CheckForLostPreferences()
    {
        if (Preferences.WereLost)
        {
            Preferences.SetInt(RestorePendingKey, 1);
        }
    }

    internal static void Load(IVelmoraStorage model)
    {
        if (_model is not null)
        {
            VelmoraLog.LogError(Filter, "Storage is already loaded!");
            return;
        }

        _model = model;
        if (Preferences.HasKey(RestorePendingKey) && Copy.Read() is { Length: > 0 } text)
        {
            Restore(model, text);
        }
        else
        {
            VelmoraLog.Log(Filter, "No valid storage data available to initialize the model.");
        }

        Preferences.DeleteKey(RestorePendingKey);
        var interval = RemoteConfig.GetInstance().GetFloat("storage_save_interval_seconds", DefaultSaveIntervalSeconds);
        SaveEvery(interval > 0 ? interval : DefaultSaveIntervalSeconds).Forget();
    }

    internal static void SaveNow()
    {
        Save();
        Copy.WaitUntilDone();
    }

    private static void Restore(IVelmoraStorage model, string text)
    {
        var settings = new JsonSerializerSettings { ObjectCreationHandling = ObjectCreationHandling.Replace };
        try
        {
            JsonConvert.PopulateObject(text, model, CustomizePopulateSettings?.Invoke(settings) ?? settings);
        }
        catch (JsonException exception)
        {
            EngineLog.Alert($"The save copy cannot be read and was set aside: {exception.Message}");
            Copy.SetAside();
        }
    }

    private static async Task SaveEvery(float seconds)
    {
        while (true)
        {
            await Wait.RealSeconds(seconds);
            Events.Raise(Save);
        }
    }

    private static void Save()
    {
        if (_model is not null)
        {
            Copy.Write(JsonConvert.SerializeObject(_model));
        }
    }
}
