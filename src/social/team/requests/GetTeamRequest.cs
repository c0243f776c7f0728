namespace VelmoraSocial;

/// <summary>Asks for one team with its members.</summary>
public sealed class GetTeamRequest : SocialBaseData
{
    [JsonProperty("team_id")]
    public string? TeamId { get; set; }
}
