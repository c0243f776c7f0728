namespace VelmoraSocial;

/// <summary>Sets the player's score ("set") or adds to it ("incr").</summary>
public sealed class LeaderboardPlayerRequest(int leaderboardId, BoardPlayer player, string operation)
    : BaseLeaderboardRequest(leaderboardId)
{
    [JsonProperty("score")]
    public int score = player.score;

    [JsonProperty("operation")]
    public string operation = operation;
}
