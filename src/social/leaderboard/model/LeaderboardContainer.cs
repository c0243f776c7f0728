namespace VelmoraSocial;

/// <summary>A board's two lists: the whole world's and that of the player's country.</summary>
public sealed class LeaderboardContainer
{
    [JsonProperty("country")]
    public string? country;

    [JsonProperty("global", NullValueHandling = NullValueHandling.Ignore)]
    public LeaderboardRecords global = new();

    [JsonProperty("local", NullValueHandling = NullValueHandling.Ignore)]
    public LeaderboardRecords local = new();
}
