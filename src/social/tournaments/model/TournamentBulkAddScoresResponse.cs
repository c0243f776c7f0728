namespace VelmoraSocial;

/// <summary>How much of several scores the backend counted.</summary>
public sealed class TournamentBulkAddScoresResponse
{
    [JsonProperty("added_score")]
    public int addedScore;
}
