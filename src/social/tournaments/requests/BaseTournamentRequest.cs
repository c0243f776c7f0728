/*
 * Gives the derived request bodies the tournament and schedule ids that together name a run.
 */
namespace VelmoraSocial;

/// <summary>A request about one run.</summary>
public class BaseTournamentRequest(int tournamentId, int scheduleId) : SocialBaseData
{
    [JsonProperty("tournament_id")]
    public int tournamentId = tournamentId;

    [JsonProperty("schedule_id")]
    public int scheduleID = scheduleId;
}
