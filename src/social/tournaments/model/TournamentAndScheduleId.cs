namespace VelmoraSocial;

/// <summary>Names one run of a tournament.</summary>
public sealed class TournamentAndScheduleId
{
    [JsonProperty("tournament_id")]
    public int tournamentId;

    [JsonProperty("schedule_id")]
    public int scheduleId;

    internal (int TournamentId, int ScheduleId) Run => (tournamentId, scheduleId);

    // The backend sends the id under either key.
    [JsonProperty("id")]
    internal int Id { set => tournamentId = value; }
}
