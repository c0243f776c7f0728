using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VelmoraSDK;

/// <summary>
/// Keeps a copy of the player's progress beside the preferences. The copy is always a little behind them,
/// so it is applied only when they were lost, or to a value of theirs that could not be read, and never over a readable one.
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
        if (!Preferences.HasKey(RestorePendingKey))
        {
            RestoreUnreadable(model);
        }
        else if (Copy.Read() is { Length: > 0 } text)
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
        try
        {
            JsonConvert.PopulateObject(text, model, PopulateSettings());
        }
        catch (JsonException exception)
        {
            SetCopyAside(exception);
        }
    }

    /// <summary>Gives each property whose stored value could not be read the copy's value, when the copy holds a readable one.</summary>
    private static void RestoreUnreadable(IVelmoraStorage model)
    {
        var unreadable = model.GetType().GetProperties().Where(property => property.CanWrite && IsUnreadable(model, property)).ToList();
        if (unreadable.Count == 0 || ReadCopy() is not { } copy)
        {
            return;
        }

        var reader = JsonSerializer.Create(PopulateSettings());
        foreach (var property in unreadable)
        {
            if (copy.Property(property.Name) is not { } value || value.Value.Type == JTokenType.Null)
            {
                continue;
            }

            try
            {
                reader.Populate(new JObject(value).CreateReader(), model);
                if (!IsUnreadable(model, property, setAsideEarlier: false))
                {
                    EngineLog.Alert($"\"{property.Name}\" was restored from the save copy.");
                }
            }
            catch (JsonException)
            {
                // The copy's value is no better, and the property keeps its default.
            }
        }
    }

    /// <summary>Reading a property reads its preferences, which sets aside any value that can't be read as what its key holds.</summary>
    private static bool IsUnreadable(IVelmoraStorage model, PropertyInfo property, bool setAsideEarlier = true)
    {
        var before = Preferences.KeysSetAside.Count;
        property.GetValue(model);
        return Preferences.KeysSetAside.Count > before || (setAsideEarlier && Preferences.KeysSetAside.Contains(property.Name));
    }

    private static JObject? ReadCopy()
    {
        try
        {
            return Copy.Read() is { Length: > 0 } text ? JObject.Parse(text) : null;
        }
        catch (JsonException exception)
        {
            SetCopyAside(exception);
            return null;
        }
    }

    private static void SetCopyAside(JsonException exception)
    {
        EngineLog.Alert($"The save copy cannot be read and was set aside: {exception.Message}");
        Copy.SetAside();
    }

    private static JsonSerializerSettings PopulateSettings()
    {
        var settings = new JsonSerializerSettings { ObjectCreationHandling = ObjectCreationHandling.Replace };
        return CustomizePopulateSettings?.Invoke(settings) ?? settings;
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
