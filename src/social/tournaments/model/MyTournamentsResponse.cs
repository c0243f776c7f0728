namespace VelmoraSocial;

/// <summary>The runs that the player has joined.</summary>
public sealed class MyTournamentsResponse
{
    [JsonProperty("tournaments"), JsonConverter(typeof(ListWithoutNulls<TournamentAndScheduleId>))]
    public List<TournamentAndScheduleId> myTournamentIds = [];
}
