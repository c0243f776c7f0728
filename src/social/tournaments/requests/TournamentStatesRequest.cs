namespace VelmoraSocial;

/// <summary>Asks for the states of several runs.</summary>
public sealed class TournamentStatesRequest
{
    [JsonProperty("tournament_schedule_ids")]
    public List<TournamentAndScheduleId> tournamentScheduleIds = [];
}
