using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>Values that win over the remote configuration on a tester's device.</summary>
public sealed class LocalConfigs
{
    private const string PreferenceKey = "LocalConfigs";

    public readonly Dictionary<string, object?> configs = [];

    public static LocalConfigs? Load()
    {
        if (!VNPlayerPrefs.HasKey(PreferenceKey))
        {
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<LocalConfigs>(VNPlayerPrefs.GetString(PreferenceKey));
        }
        catch (JsonException exception)
        {
            Log.Warning("The local overrides are unreadable:", exception.Message);
            return new LocalConfigs();
        }
    }

    public void Save() => VNPlayerPrefs.SetString(PreferenceKey, JsonConvert.SerializeObject(this));
}
