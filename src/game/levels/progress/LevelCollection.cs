using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>An ordered list of level ids, dated so that the newest of the packed, stored and remote lists wins.</summary>
public sealed class LevelCollection
{
    public long updatedAtUnixMilliseconds;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<string> levelIds = [];
}
