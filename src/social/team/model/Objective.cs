/*
 * Carries one measured value and the goal it counts towards, as JSON; TeamStat holds one array of
 * these for the previous period and one for the current.
 */
namespace VelmoraSocial;

/// <summary>One statistic of a team, with its goal.</summary>
public sealed class Objective
{
    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("description")]
    public string? Description { get; set; }

    [JsonProperty("value")]
    public long Value { get; set; }

    [JsonProperty("goal")]
    public long Goal { get; set; }

    [JsonProperty("end_date")]
    public long EndDate { get; set; }
}
