namespace VelmoraSocial;

/// <summary>Names the board that all players share.</summary>
public sealed class LeaderboardConfigResponse
{
    [JsonProperty("global_leaderboard_id")]
    public int globalLeaderboardId;
}
