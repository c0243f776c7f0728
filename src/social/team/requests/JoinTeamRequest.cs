namespace VelmoraSocial;

/// <summary>Joins a team, or asks to.</summary>
public sealed class JoinTeamRequest : SocialBaseData
{
    [JsonProperty("team_id")]
    public string? TeamId { get; set; }
}
