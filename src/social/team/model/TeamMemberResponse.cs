namespace VelmoraSocial;

/// <summary>One member of a team, or one request to join it.</summary>
public sealed class TeamMemberResponse
{
    [JsonProperty("helps")]
    public int Helps { get; set; }

    [JsonProperty("player_info")]
    public PlayerInfo? PlayerInfo { get; set; }

    [JsonProperty("role")]
    public int Role { get; set; }

    [JsonProperty("score")]
    public int Score { get; set; }

    [JsonProperty("social_id")]
    public string? SocialId { get; set; }

    [JsonProperty("team_id")]
    public string? TeamId { get; set; }
}
