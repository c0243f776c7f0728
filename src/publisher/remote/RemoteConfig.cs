using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace VelmoraSDK;

/// <summary>The remote values, by key. A value that is missing or can't be read gives the caller's default.</summary>
public sealed class RemoteConfig
{
    private static readonly RemoteConfig Instance = new();

    public string userTag = "NOT_TAGGED";

    private readonly Dictionary<string, string> variables = [];
    private bool _isFirstOpen;

    private RemoteConfig()
    {
    }

    public static RemoteConfig GetInstance() => Instance;

    /// <summary>Takes in a configuration. A later entry replaces an earlier one of the same key.</summary>
    public void Load(IEnumerable<KeyValuePair<string, string>> entries, bool isFirstOpen = false)
    {
        _isFirstOpen = isFirstOpen;
        foreach (var (key, value) in entries)
        {
            variables[key] = value;
        }
    }

    public bool IsFirstOpen() => _isFirstOpen;

    [return: NotNullIfNotNull(nameof(def))]
    public string? Get(string key, string? def) => variables.TryGetValue(key, out var text) ? text : def;

    public bool GetBool(string key, bool def) => bool.TryParse(Get(key, null), out var value) ? value : def;

    public int GetInt(string key, int def) => GetNumber(key, def, NumberStyles.Integer);

    public long GetLong(string key, long def) => GetNumber(key, def, NumberStyles.Integer);

    public float GetFloat(string key, float def) => GetNumber(key, def, NumberStyles.Any);

    public double GetDouble(string key, double def) => GetNumber(key, def, NumberStyles.Any);

    private T GetNumber<T>(string key, T def, NumberStyles styles)
        where T : struct, INumber<T> => T.TryParse(Get(key, null), styles, CultureInfo.InvariantCulture, out var value) ? value : def;
}
