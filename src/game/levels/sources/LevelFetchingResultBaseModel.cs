using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>The base of the records that a level host answers with.</summary>
public abstract class LevelFetchingResultBaseModel
{
    [JsonIgnore]
    public string ToJson => JsonConvert.SerializeObject(this);
}
