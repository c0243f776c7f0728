using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>Reads a record from the preferences, where a damaged one is as good as none.</summary>
public static class StoredJson
{
    public static T? Read<T>(string key)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(VNPlayerPrefs.GetString(key));
        }
        catch (Exception exception) when (exception is JsonException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>For a record that the player would miss: a damaged one is reported, and its text moves to "Unreadable" + key.</summary>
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
            Log.Error($"The stored \"{key}\" is unreadable and was set aside:", exception.Message);
            VNPlayerPrefs.SetString($"Unreadable{key}", text);
            VNPlayerPrefs.DeleteKey(key);
            return null;
        }
    }
}
