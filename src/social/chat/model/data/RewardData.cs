/*
 * Maps a reward's JSON fields to properties; an absent field leaves Receivers null and MaxReceiver
 * zero.
 */
namespace VelmoraSocial;

/// <summary>A reward on the wire.</summary>
public sealed class RewardData
{
    [JsonProperty("reward_id")]
    public string? RewardId { get; set; }

    [JsonProperty("max_receiver")]
    public int MaxReceiver { get; set; }

    [JsonProperty("receivers")]
    public List<string>? Receivers { get; set; }
}
