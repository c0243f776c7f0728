namespace VelmoraSocial;

/// <summary>A request to join the team, on the wire.</summary>
public sealed class JoinRequestData
{
    [JsonProperty("social_id")]
    public string? SocialId { get; set; }

    [JsonProperty("player_name")]
    public string? PlayerName { get; set; }

    [JsonProperty("profile_picture")]
    public string? ProfilePicture { get; set; }
}
