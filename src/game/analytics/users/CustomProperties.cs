using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>Stored facts about where the player came from and what their first ads earned.</summary>
public static class CustomProperties
{
    private const string Key = "EventTrackingProperties";

    private static OrderedDictionary<string, object?>? properties;

    public static OrderedDictionary<string, object?> Properties => properties ?? LoadProperties();

    public static OrderedDictionary<string, object?> LoadProperties()
    {
        properties = [];
        foreach (var entry in StoredJson.Read<List<Parameter?>>(Key) ?? [])
        {
            if (entry is { key: not null })
            {
                properties[entry.key] = entry.value;
            }
        }

        return properties;
    }

    public static void SaveProperties()
    {
        var entries = Properties.Select(pair => new Parameter(pair.Key, pair.Value));
        Preferences.SetString(Key, JsonConvert.SerializeObject(entries, EventTrackingAPI.jsonSerializerSettings));
    }

    public static object? GetProperty(string key) => Properties.GetValueOrDefault(key);

    public static bool IsExist(string key) => Properties.ContainsKey(key);

    public static void SetProperty(string key, object? value)
    {
        if (value is not null)
        {
            Properties[key] = value;
            SaveProperties();
        }
    }

    /// <summary>Forgets a key in memory; the stored list keeps it until the next <see cref="SetProperty"/>.</summary>
    public static void RemoveProperty(string key) => Properties.Remove(key);
}
