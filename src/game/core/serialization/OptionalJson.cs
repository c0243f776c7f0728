using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>Reads JSON that the game can do without: a text it can't read is logged by its name and counts as absent.</summary>
public static class OptionalJson
{
    /// <summary>A list in the text replaces the record's default list instead of extending it.</summary>
    public static T? Read<T>(string name, string? text, params JsonConverter[] converters)
        where T : class
    {
        try
        {
            var settings = new JsonSerializerSettings { ObjectCreationHandling = ObjectCreationHandling.Replace, Converters = converters };
            return JsonConvert.DeserializeObject<T>(text ?? "", settings);
        }
        catch (Exception exception) when (exception is JsonException or OverflowException)
        {
            ReportUnreadable(name, exception);
            return null;
        }
    }

    public static void ReportUnreadable(string name, Exception reason) => EngineLog.Alert($"\"{name}\" is unreadable: {reason.Message}");
}
