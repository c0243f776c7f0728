namespace VelmoraSocial;

/// <summary>The board of one run.</summary>
public sealed class TournamentBoardResponse
{
    [JsonProperty("board_players"), JsonConverter(typeof(ListWithoutNulls<BoardPlayer>))]
    public List<BoardPlayer> boardPlayers = [];
}
