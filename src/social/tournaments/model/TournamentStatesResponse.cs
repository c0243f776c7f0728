namespace VelmoraSocial;

/// <summary>The states of the runs that were asked about.</summary>
public sealed class TournamentStatesResponse
{
    [JsonProperty("tournament_states"), JsonConverter(typeof(ListWithoutNulls<StateInfo>))]
    public List<StateInfo> tournamentStates = [];
}
