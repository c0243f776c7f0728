namespace VelmoraSocial;

/// <summary>Adds to an objective of the player's team.</summary>
public sealed class IncrementStatRequest : SocialBaseData
{
    [JsonProperty("incr_val")]
    public int IncrementValue { get; set; }

    [JsonProperty("stat_meta_id")]
    public string? StatId { get; set; }
}
