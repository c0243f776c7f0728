using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>Values that win over the remote configuration on a tester's device.</summary>
public sealed class LocalConfigs
{
    private const string PreferenceKey = "LocalConfigs";

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public Dictionary<string, object?> configs = [];

    public static LocalConfigs? Load() =>
        VNPlayerPrefs.HasKey(PreferenceKey) ? StoredJson.Read<LocalConfigs>(PreferenceKey) ?? new() : null;

    public void Save() => VNPlayerPrefs.SetString(PreferenceKey, JsonConvert.SerializeObject(this));
}
