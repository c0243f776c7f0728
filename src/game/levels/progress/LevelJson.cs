using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>Reads stored and remote JSON that the game can do without: a text it can't read is logged and counts as absent.</summary>
internal static class LevelJson
{
    private static readonly JsonSerializerSettings ReplacingLists = new() { ObjectCreationHandling = ObjectCreationHandling.Replace };

    public static T? ReadStored<T>(string key)
        where T : class => Read<T>(key, VNPlayerPrefs.GetString(key));

    public static T? Read<T>(string name, string? text)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonConvert.DeserializeObject<T>(text, ReplacingLists);
        }
        catch (Exception error) when (error is JsonException or OverflowException)
        {
            EngineLog.Exception(new InvalidDataException($"\"{name}\" cannot be read and is ignored: {error.Message}", error));
            return null;
        }
    }
}
