namespace VelmoraSocial;

/// <summary>The board that the player has just joined.</summary>
public sealed class TournamentJoinResponse
{
    [JsonProperty("board_players"), JsonConverter(typeof(ListWithoutNulls<BoardPlayer>))]
    public List<BoardPlayer> boardPlayers = [];
}
