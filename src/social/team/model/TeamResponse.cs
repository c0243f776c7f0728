/*
 * Maps the JSON of one team, which TeamService then copies into a Team handle. Texts, members and
 * objectives may be null; the conversion replaces only a null id, with an empty text, and null
 * members, with an empty list.
 */
namespace VelmoraSocial;

/// <summary>A team as the backend describes it.</summary>
public sealed class TeamResponse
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

    [JsonProperty("server_id")]
    public int ServerId { get; set; }

    [JsonProperty("size")]
    public int Size { get; set; }

    [JsonProperty("stars")]
    public int Stars { get; set; }

    [JsonProperty("team_id")]
    public string? TeamId { get; set; }

    [JsonProperty("team_members")]
    public TeamMemberResponse[]? TeamMembers { get; set; }

    /// <summary>
    /// A plain number that the conversion casts to the TeamType enum, so 1 becomes CLOSED; the cast
    /// accepts undefined numbers too.
    /// </summary>
    [JsonProperty("team_type")]
    public int TeamType { get; set; }

    [JsonProperty("weekly_helps")]
    public int WeeklyHelps { get; set; }

    [JsonProperty("online_count")]
    public int OnlineCount { get; set; }

    [JsonProperty("country")]
    public string? Country { get; set; }

    [JsonProperty("team_stat")]
    public TeamStat? TeamStat { get; set; }
}
