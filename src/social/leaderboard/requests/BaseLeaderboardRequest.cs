namespace VelmoraSocial;

/// <summary>A request about one board.</summary>
public class BaseLeaderboardRequest(int leaderboardId) : SocialBaseData
{
    [JsonProperty("leaderboard_id")]
    public int leaderboardId = leaderboardId;
}
