/*
 * Adds a segment id to the run's two ids; unset, it is 0.
 */
namespace VelmoraSocial;

/// <summary>Joins a run.</summary>
public sealed class TournamentJoinRequest(int tournamentId, int scheduleId) : BaseTournamentRequest(tournamentId, scheduleId)
{
    [JsonProperty("segment_id")]
    public int SegmentId { get; set; }
}
