namespace VelmoraSocial;

/// <summary>Adds the scores that could not be delivered when they were made.</summary>
public sealed class TournamentAddScoresRequest(int tournamentId, int scheduleId) : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonProperty("player_scores")]
    public List<PlayerScore> playerScores = [];
}
