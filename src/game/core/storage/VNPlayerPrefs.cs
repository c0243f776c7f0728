using System.Globalization;
using Newtonsoft.Json;
using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>The typed front of the player's preferences, which themselves hold only integers, floats and texts.</summary>
public static class VNPlayerPrefs
{
    public const string VERSION = "1.0.0";

    private const string VersionKey = "PlayerPrefVersion";

    private static readonly JsonSerializerSettings jsonSerializerSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
    };

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    /// <summary>A number of things, or the index of one. A negative one is as unreadable as a text.</summary>
    public static int GetCount(string key, int defaultValue = 0) => Preferences.GetCount(key, defaultValue);

    public static uint GetUInt(string key, uint defaultValue = 0) => unchecked((uint)GetInt(key, checked((int)defaultValue)));

    public static T GetEnum<T>(string key, T defaultValue = default)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), GetInt(key, NumberOf(defaultValue)));

    public static float GetFloat(string key, float defaultValue = 0f) => Preferences.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public static DateTime? GetDateTime(string key, DateTime? defaultValue = null) =>
        (HasKey(key) ? ParseDate(GetString(key)) : null) ?? defaultValue;

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetUInt(string key, uint value) => SetInt(key, checked((int)value));

    public static void SetEnum<T>(string key, T value)
        where T : struct, Enum => SetInt(key, NumberOf(value));

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetDateTime(string key, DateTime dateTime) =>
        SetString(key, JsonConvert.SerializeObject(dateTime, jsonSerializerSettings));

    public static void Increase(string key, int value = 1, int maxValue = int.MaxValue) =>
        SetInt(key, (int)Math.Min((long)GetInt(key) + value, maxValue));

    public static void Increase(string key, float value, float maxValue = float.MaxValue) =>
        SetFloat(key, MathF.Min(GetFloat(key) + value, maxValue));

    /// <summary>Returns false, and writes nothing, when the result would be negative and may not be.</summary>
    public static bool Decrease(string key, int value = 1, bool canBeNegative = true) =>
        TryStore(key, GetInt(key) - value, canBeNegative, SetInt);

    /// <inheritdoc cref="Decrease(string, int, bool)"/>
    public static bool Decrease(string key, float value, bool canBeNegative = true) =>
        TryStore(key, GetFloat(key) - value, canBeNegative, SetFloat);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    /// <summary>A deliberate wipe, which the save copy must not undo.</summary>
    public static void DeleteAll()
    {
        Preferences.DeleteAll();
        StorageManager.Clear();
    }

    /// <summary>Wipes preferences of an older format. Runs before the first scene, so nothing has read them yet.</summary>
    public static void CheckVersion()
    {
        if (HasKey(VersionKey))
        {
            if (!IsOlderFormat(GetString(VersionKey)))
            {
                return;
            }

            DeleteAll();
        }

        SetString(VersionKey, VERSION);
    }

    // A version that can't be read is no reason to destroy a player's progress.
    private static bool IsOlderFormat(string version) =>
        version.Split('.').All(part => int.TryParse(part, CultureInfo.InvariantCulture, out _))
        && Extensions.GetVersionValue(version) < Extensions.GetVersionValue(VERSION);

    private static int NumberOf(Enum value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    private static bool TryStore<T>(string key, T value, bool canBeNegative, Action<string, T> store)
        where T : INumber<T>
    {
        var allowed = canBeNegative || value >= T.Zero;
        if (allowed)
        {
            store(key, value);
        }

        return allowed;
    }

    private static DateTime? ParseDate(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<DateTime?>(text, jsonSerializerSettings);
        }
        catch (JsonException)
        {
            return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) ? date : null;
        }
    }
}
