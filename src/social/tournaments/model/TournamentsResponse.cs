namespace VelmoraSocial;

/// <summary>The current tournaments, and the server's clock in Unix seconds.</summary>
public sealed class TournamentsResponse
{
    [JsonProperty("server_time")]
    public long serverTime;

    [JsonProperty("tournaments"), JsonConverter(typeof(ListWithoutNulls<TournamentData>))]
    public List<TournamentData> tournaments = [];
}
