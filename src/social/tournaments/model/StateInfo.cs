/*
 * Carries one element of the tournament_states list in TournamentStatesResponse, with Json.NET
 * mapping the JSON keys to the fields.
 */
namespace VelmoraSocial;

/// <summary>The state and dates of one run.</summary>
public sealed class StateInfo
{
    [JsonProperty("tournament_id")]
    public int tournamentId;

    [JsonProperty("schedule_id")]
    public int scheduleId;

    [JsonProperty("start_date")]
    public long startDateUnix;

    [JsonProperty("end_date")]
    public long endDateUnix;

    [JsonProperty("state")]
    public TournamentState state;
}
