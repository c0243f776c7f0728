using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VelmoraSDK;

/// <summary>The optional "remote-config.json" in the player's folder: key to value, a JSON text or the JSON itself.</summary>
internal static class RemoteConfigFile
{
    private const string FileName = "remote-config.json";

    // A value that looks like a date must reach its reader as it was written.
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    public static Dictionary<string, string> Read()
    {
        var path = Path.Combine(App.DataPath, FileName);
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : "";
            var values = JsonConvert.DeserializeObject<Dictionary<string, JToken>>(text, Verbatim) ?? [];
            return values.Where(pair => pair.Value.Type != JTokenType.Null).ToDictionary(pair => pair.Key, pair => AsText(pair.Value));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            EngineLog.Error($"{FileName} cannot be read; the packed values apply. {exception.Message}");
            return [];
        }
    }

    private static string AsText(JToken value) => value.Type == JTokenType.String ? value.ToString() : value.ToString(Formatting.None);
}
