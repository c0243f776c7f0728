/*
 * Carries one inbox entry from its JSON form to the caller.
 */
namespace VelmoraSocial;

/// <summary>Something that another player has sent to this one.</summary>
public sealed class InboxItem
{
    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("owner_social_id")]
    public string? OwnerSocialId { get; set; }

    [JsonProperty("sender_social_id")]
    public string? SenderSocialId { get; set; }

    /// <summary>
    /// Null when the answer leaves it out, so check it before showing the sender.
    /// </summary>
    [JsonProperty("sender_player_info")]
    public PlayerInfo? SenderPlayerInfo { get; set; }

    [JsonProperty("metadata")]
    public string? Metadata { get; set; }

    /// <summary>
    /// Kept as text, so parse it before comparing times.
    /// </summary>
    [JsonProperty("created_at")]
    public string? CreatedAt { get; set; }
}
