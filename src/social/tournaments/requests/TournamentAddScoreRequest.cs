namespace VelmoraSocial;

/// <summary>Adds a score that was made just now.</summary>
public sealed class TournamentAddScoreRequest(int tournamentId, int scheduleId) : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonProperty("score")]
    public int score;

    [JsonProperty("online")]
    public bool online = true;
}
