/*
 * Answers questions about the play history without changing it. Queries about the last level read
 * the newest record and fall back to a default when there is none, streaks compare records with
 * the visible level, and totals flatten the attempts into one list.
 */
namespace _GameCore.Scripts;

public static partial class GameplayHistory
{
    /// <summary>Shorter attempts say little about how someone plays, so the totals skip them.</summary>
    private const float ShortestCountedSeconds = 10;

    public static LevelRank LastPlayedLevelRank => Newest?.levelRank ?? LevelRank.Normal;

    public static int LastPlayedLevelTryCount => Newest?.TryCount ?? 0;

    public static DateTime? LastAttemptStartDate => Newest?.LastAttempt?.attemptStartDate;

    public static GameplayState LastAttemptGameplayState => Newest?.LastAttempt?.state ?? GameplayState.None;

    /// <summary>
    /// An attempt with no recorded reason, including one still being played, also reads as Quit.
    /// </summary>
    public static GameFailReason LastAttemptFailReason => Newest?.LastAttempt?.failReason ?? GameFailReason.Quit;

    public static int TotalAttemptCount => GameplayData.Sum(record => record.TryCount);

    public static bool IsBoosterUsedInLastAttempt(InventoryItemType type) =>
        Newest?.LastAttempt?.inGameInventoryUsages?.ContainsKey(type) == true;

    /// <summary>
    /// Gives 0 when the newest record is for another level than the visible one.
    /// </summary>
    public static int GetFailStreakCount() => Newest is { } record && record.visibleLevel == VisibleLevel ? record.GetFailCount() : 0;

    /// <summary>The levels won, back to and including the latest that took several tries or has an attempt the filter rejects.</summary>
    public static int GetWinStreakCount(Func<Attempt, bool>? filter = null)
    {
        var streak = 0;
        foreach (var record in Enumerable.Reverse(GameplayData))
        {
            var isCurrent = record.visibleLevel == VisibleLevel;
            streak += isCurrent ? 0 : 1;
            // The visible level adds nothing, but ends the streak at once if it has failures.
            // Example, newest first: the visible level without failures, then levels with 1, 1 and
            // 2 tries give 0 + 1 + 1 + 1 = 3, and the walk stops.
            if (isCurrent ? record.GetFailCount() > 0 : record.TryCount > 1 || (filter is not null && !record.attempts.All(filter)))
            {
                break;
            }
        }

        return streak;
    }

    public static int GetTotalAttemptCountByGameplayState(GameplayState state, int attemptCount) =>
        GetTotal(attemptCount, attempt => attempt.state == state ? 1 : 0);

    /// <summary>
    /// AddChange sums usages as negative amounts, so the magnitude is taken.
    /// </summary>
    public static int GetTotalInventoryItemUsage(InventoryItemType type, int attemptCount) =>
        GetTotal(attemptCount, attempt => Math.Abs(attempt.inGameInventoryUsages?.GetValueOrDefault(type) ?? 0));

    public static int GetTotalInventoryItemGain(InventoryItemType type, int attemptCount) =>
        GetTotal(attemptCount, attempt => Math.Abs(attempt.inGameInventoryGains?.GetValueOrDefault(type) ?? 0));

    /// <summary>
    /// Filters before taking: durations 12, 30, 5 with a count of 1 measure the 30-second attempt.
    /// </summary>
    private static int GetTotal(int attemptCount, Func<Attempt, int> measure) => GameplayData
        .SelectMany(record => record.attempts)
        .Where(attempt => attempt.duration >= ShortestCountedSeconds)
        .TakeLast(attemptCount)
        .Sum(measure);
}
