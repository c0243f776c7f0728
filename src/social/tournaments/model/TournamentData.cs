namespace VelmoraSocial;

/// <summary>One run of a tournament. The id stays the same from one schedule to the next.</summary>
public sealed class TournamentData
{
    [JsonProperty("id")]
    public int tournamentID;

    [JsonProperty("schedule_id")]
    public int scheduleID;

    [JsonProperty("start_date")]
    public long startDateUnix;

    [JsonProperty("end_date")]
    public long endDateUnix;

    [JsonProperty("state")]
    public TournamentState tournamentState;

    internal (int TournamentId, int ScheduleId) Run => (tournamentID, scheduleID);
}
