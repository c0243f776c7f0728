namespace VelmoraSocial;

/// <summary>Adds a match, with what each of its players scored.</summary>
public sealed class TournamentAddMatchRequest(int tournamentId, int scheduleId) : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonProperty("score_updates")]
    public List<ScoreUpdate> scoreUpdates = [];
}
