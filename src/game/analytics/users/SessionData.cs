using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>The running session and the sums of those before it. Times are seconds.</summary>
public sealed class SessionData
{
    public string? id;
    public int sessionCount;
    public int totalSessionTime;
    public int time;

    /// <summary>When the record was last saved in this run.</summary>
    [JsonIgnore]
    public DateTime LastPlaytime { get; set; }

    [JsonIgnore]
    public int CurrentTotalSessionTime => totalSessionTime + time;
}
