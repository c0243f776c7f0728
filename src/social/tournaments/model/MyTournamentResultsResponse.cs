namespace VelmoraSocial;

/// <summary>The finished runs whose reward the player can claim.</summary>
public sealed class MyTournamentResultsResponse
{
    [JsonProperty("tournaments"), JsonConverter(typeof(ListWithoutNulls<TournamentData>))]
    public List<TournamentData> myTournamentResults = [];
}
