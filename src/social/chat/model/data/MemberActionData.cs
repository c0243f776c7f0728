/*
 * Carries the acting player and the target for kicks and for accepted and rejected join requests.
 * TeamChatManager compares TargetSocialId with the player's own id, and takes a null or empty one
 * as this player.
 */
namespace VelmoraSocial;

/// <summary>Something that one player did to another (the target), on the wire.</summary>
public abstract class MemberActionData
{
    [JsonProperty("social_id")]
    public string? SocialId { get; set; }

    [JsonProperty("player_name")]
    public string? PlayerName { get; set; }

    [JsonProperty("profile_picture")]
    public string? ProfilePicture { get; set; }

    [JsonProperty("target_social_id")]
    public string? TargetSocialId { get; set; }

    [JsonProperty("target_player_name")]
    public string? TargetPlayerName { get; set; }

    [JsonProperty("target_profile_picture")]
    public string? TargetProfilePicture { get; set; }
}
