namespace VelmoraSocial;

/// <summary>A team's previous and current objectives.</summary>
public sealed class TeamStat
{
    [JsonProperty("previous_stats")]
    public Objective[]? PreviousObjectives { get; set; }

    [JsonProperty("current_stats")]
    public Objective[]? CurrentObjectives { get; set; }
}
