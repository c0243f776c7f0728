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
}
