namespace VelmoraSocial;

/// <summary>All tournaments and the player's own, in one answer.</summary>
public sealed class TournamentInitResponse
{
    [JsonProperty("tournaments"), JsonConverter(typeof(ListWithoutNulls<Tournament>))]
    public List<Tournament> tournaments = [];

    [JsonProperty("player_tournaments"), JsonConverter(typeof(ListWithoutNulls<Tournament>))]
    public List<Tournament> playerTournaments = [];
}
