using Newtonsoft.Json;

namespace VelmoraSDK;

/// <summary>The level that was started last, and when. It is stored, so that a report after a restart still finds it.</summary>
public sealed record VelmoraLevel(int level, string? original_level, long level_time)
{
    private const string Key = "VelmoraSDK_CurrentLevel";

    public static VelmoraLevel Current
    {
        get => field ??= Load() ?? new VelmoraLevel(0, null, 0);
        internal set
        {
            field = value;
            Preferences.SetString(Key, JsonConvert.SerializeObject(value));
        }
    }

    private static VelmoraLevel? Load()
    {
        try
        {
            return JsonConvert.DeserializeObject<VelmoraLevel>(Preferences.GetString(Key, ""));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
