/*
 * Posts the requests that Leaderboard makes. The two reads send the same kind of body and differ
 * in endpoint and answer type.
 */
namespace VelmoraSocial;

/// <summary>One operation for each leaderboard address.</summary>
public sealed class LeaderboardOps : SocialOps
{
    public Task GetScore(int leaderboardId, Action<GenericResponse<BoardPlayer>>? onResponse, Action<string>? onError) =>
        Post(Endpoints.UserEp, new LeaderboardRequest(leaderboardId), Timeouts.None, onResponse, onError);

    public Task GetLeaderboard(int leaderboardId, Action<GenericResponse<LeaderboardContainer>>? onResponse, Action<string>? onError) =>
        Post(Endpoints.BoardEp, new LeaderboardRequest(leaderboardId), Timeouts.None, onResponse, onError);

    public Task UpdateScore(
        BoardPlayer boardPlayer,
        int leaderboardId,
        string operation,
        int score,
        Action<GenericResponse<BoardPlayer>>? onResponse,
        Action<string>? onError)
    {
        // The constructor copies the player's score, then the initializer replaces it. That
        // matters for "incr": adding 20 to 100 leaves boardPlayer.score at 120, but the request
        // must carry 20.
        var request = new LeaderboardPlayerRequest(leaderboardId, boardPlayer, operation) { score = score };
        // The board id goes into the address as well as the body.
        return Post(Endpoints.PlayerScoreEp.Replace("{id}", $"{leaderboardId}"), request, Timeouts.None, onResponse, onError);
    }
}
