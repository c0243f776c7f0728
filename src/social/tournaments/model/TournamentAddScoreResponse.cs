namespace VelmoraSocial;

/// <summary>How much of a score the backend counted.</summary>
public sealed class TournamentAddScoreResponse
{
    [JsonProperty("added_score")]
    public int addedScore;
}
