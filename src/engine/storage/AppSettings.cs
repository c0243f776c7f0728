using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Engine;

/// <summary>The optional, read-only settings file: addresses, keys and codes. No value from it is ever logged.</summary>
public static class AppSettings
{
    private static JObject _settings = [];

    /// <summary>A value by its dotted path, such as "publisher.host". Null when it is absent or empty.</summary>
    public static string? Text(string path) =>
        _settings.SelectToken(path) is JValue value && (string?)value is { Length: > 0 } text ? text : null;

    internal static void Load(string path)
    {
        try
        {
            _settings = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
        }
        catch (JsonReaderException exception)
        {
            // The reader's own message may quote a secret.
            EngineLog.Error($"{Path.GetFileName(path)} is malformed at line {exception.LineNumber}; the defaults apply.");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            EngineLog.Error($"{Path.GetFileName(path)} cannot be read; the defaults apply.");
        }
    }
}
