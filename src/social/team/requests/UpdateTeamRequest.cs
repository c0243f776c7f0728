/*
 * Carries the new settings of a team as JSON, with the type as a plain number, 1 for CLOSED; the
 * properties declared here include no team id.
 */
namespace VelmoraSocial;

/// <summary>Changes the player's team.</summary>
public sealed class UpdateTeamRequest : SocialBaseData
{
    [JsonProperty("badge")]
    public int Badge { get; set; }

    [JsonProperty("capacity")]
    public int Capacity { get; set; }

    [JsonProperty("description")]
    public string? Description { get; set; }

    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("required_level")]
    public int RequiredLevel { get; set; }

    [JsonProperty("team_type")]
    public int TeamType { get; set; }
}
