using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>Reads a record from the preferences, where a damaged one is logged and as good as none.</summary>
public static class StoredJson
{
    public static T? Read<T>(string key)
        where T : class => OptionalJson.Read<T>(key, VNPlayerPrefs.GetString(key));

    /// <summary>For a record that the player would miss: a damaged one is set aside, and the save copy may bring it back.</summary>
    public static T? ReadOrSetAside<T>(string key)
        where T : class
    {
        var text = VNPlayerPrefs.GetString(key);
        try
        {
            return JsonConvert.DeserializeObject<T>(text, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore });
        }
        catch (Exception exception) when (exception is JsonException or OverflowException)
        {
            Preferences.SetAside(key);
            return null;
        }
    }
}
