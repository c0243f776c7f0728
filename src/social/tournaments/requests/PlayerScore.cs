namespace VelmoraSocial;

/// <summary>A score, and the Unix time at which it was made.</summary>
public sealed class PlayerScore
{
    [JsonProperty("score")]
    public int score;

    [JsonProperty("date")]
    public long date;

    [JsonProperty("online")]
    public bool online;
}
