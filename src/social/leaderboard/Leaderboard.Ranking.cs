namespace VelmoraSocial;

// The board may be half a minute old, but the player's own entry in it is always the current one.
public sealed partial class Leaderboard
{
    private static List<BoardPlayer> SortLeaderboard(List<BoardPlayer> list) => [.. list.OrderByDescending(entry => entry.score)];

    /// <summary>A player whom the backend doesn't list is added only to an empty list.</summary>
    private static List<BoardPlayer> UpdatePlayer(BoardPlayer target, List<BoardPlayer> list)
    {
        if (list.Count == 0)
        {
            return [target];
        }

        if (target.score >= list[^1].score && list.FindIndex(entry => entry.socialId == target.socialId) is >= 0 and var place)
        {
            list[place] = target;
        }

        return list;
    }

    private void SortLeaderboardContainer(LeaderboardContainer container, Action<LeaderboardContainer>? onResponse)
    {
        if (boardPlayer is null)
        {
            Log.Error("Board player is not initialized before sorting the leaderboard.");
            return;
        }

        RenewPlayerData();
        foreach (var board in new[] { container.global, container.local })
        {
            board.records = SortLeaderboard(UpdatePlayer(boardPlayer, board.GetRecords()));
        }

        onResponse.Raise(container);
    }

    private bool RenewPlayerData()
    {
        if (!_isInitializeRequested)
        {
            Log.Error("Leaderboard not initialized!");
            return false;
        }

        boardPlayer?.FillBaseData(Social.Instance.GetPlayer());
        return true;
    }
}
