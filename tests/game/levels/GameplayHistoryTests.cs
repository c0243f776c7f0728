/*
 * Checks the record of attempts kept per level: when one begins and ends, what it sums up, how it
 * is stored and which streaks follow from it. Some tests play or boot a game and read the stored
 * JSON; others drive the states through Try, or send item changes through Report, without touching
 * a board.
 */
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

public sealed class GameplayHistoryTests
{
    /// <summary>
    /// Nothing is recorded before the first tap, and leaving closes the attempt as a failure, which
    /// makes the fail streak 1. Only the 3 coins count as a gain; the 500 from a purchase are left
    /// out.
    /// </summary>
    [Fact]
    public void AnAttemptRunsFromTheFirstTapAndSumsItsItems()
    {
        using var game = Play.Level(capacity: 12, "RRBB", "BBGG", "GGRR");
        Assert.Empty(GameplayHistory.GameplayData);

        game.Send(holder: 0);
        game.Send(holder: 1);
        Report(InventoryItemType.Coin, 3, CurrencyChangeSource.Unknown);
        Report(InventoryItemType.Coin, 500, CurrencyChangeSource.InAppPurchase);
        Report(InventoryItemType.Shuffle, -1, CurrencyChangeSource.Unknown);
        game.Wait(12);
        GameManager.instance.SetGameStatus(GameStatus.Leaving);

        var record = Assert.Single(JArray.Parse(VNPlayerPrefs.GetString("GameplayHistory")));
        var attempt = Assert.Single(record["attempts"] ?? new JArray());
        Assert.Equal(["visibleLevel", "originalLevelIndex", "attempts"], record.Children<JProperty>().Select(member => member.Name));
        Assert.Equal(
            [3, 0, 3, -1], new[] { "state", "failReason", "inGameInventoryGains.Coin", "inGameInventoryUsages.Shuffle" }.Select(Number));
        Assert.InRange(Number("duration"), 12, 14);
        // The use is stored as -1 but reported as a total of 1.
        Assert.Equal(
            (1, 1), (GameplayHistory.GetFailStreakCount(), GameplayHistory.GetTotalInventoryItemUsage(InventoryItemType.Shuffle, 5)));

        // A missing path yields int.MinValue, so it cannot be mistaken for a stored 0 such as
        // failReason.
        int Number(string path) => attempt.SelectToken(path)?.Value<int>() ?? int.MinValue;
    }

    /// <summary>
    /// An attempt still open in the save becomes a failure by quitting and keeps its 42.5 seconds.
    /// It counts as incomplete for a hard level but not for a bonus level.
    /// </summary>
    [Theory]
    [InlineData(LevelRank.Hard, true)]
    [InlineData(LevelRank.Bonus, false)]
    public void AnAttemptLeftOpenIsLostAtTheNextStartAndKeepsItsDuration(LevelRank rank, bool costsALife)
    {
        var history = $$"""[{"visibleLevel":1,"levelRank":{{(int)rank}},"attempts":[{"state":1,"duration":42.5}]}]""";

        using var game = Play.Boot(TempFolder.Create(new { GameplayHistory = history }));

        // Reads the history again from storage, so the correction must have been saved at boot and
        // not just made in memory.
        GameplayHistory.Load();
        var attempt = Assert.Single(GameplayHistory.GameplayData).LastAttempt;
        Assert.True(attempt is { state: GameplayState.Failed, failReason: GameFailReason.Quit, duration: 42.5f });
        Assert.Equal(costsALife, GameplayHistory.IsLastPlayedGameIncomplete);
    }

    /// <summary>
    /// Of 46 levels the newest 45 remain, 2 to 46. Level 44 was failed before it was won, which
    /// cuts the streak there but still counts its win: 44, 45 and 46 make 3.
    /// </summary>
    [Fact]
    public void TheNewestLevelsAreKeptAndGiveTheStreaks()
    {
        using var game = Play.Boot();

        for (var level = 1; level <= 46; level++)
        {
            if (level == 44)
            {
                Try(GameplayState.Failed);
            }

            Try(GameplayState.Completed);
            LevelSystem.instance.IncreaseLevelIndex();
        }

        Assert.Equal(Enumerable.Range(2, 45), GameplayHistory.GameplayData.Select(record => record.visibleLevel));
        Assert.Equal((3, 0), (GameplayHistory.GetWinStreakCount(), GameplayHistory.GetFailStreakCount()));
        Assert.Equal(0, GameplayHistory.GetTotalAttemptCountByGameplayState(GameplayState.Completed, attemptCount: 10));

        // Two failures on level 47 end the win streak and start a fail streak of 2.
        Try(GameplayState.Failed);
        Try(GameplayState.Failed);

        Assert.Equal((0, 2), (GameplayHistory.GetWinStreakCount(), GameplayHistory.GetFailStreakCount()));
    }

    /// <summary>
    /// Active opens a new attempt and the outcome closes it, so each call adds one attempt to the
    /// current level.
    /// </summary>
    private static void Try(GameplayState outcome)
    {
        GameplayHistory.SetState(GameplayState.Active);
        GameplayHistory.SetState(outcome);
    }

    private static void Report(InventoryItemType item, int amount, CurrencyChangeSource source) =>
        CommonSignal.OnInventoryItemChangeInfoCreated.Raise(
            new InventoryItemChangeInfo(item.ToID(), InventoryItemConsumeType.CountBased, amount, 0, source));
}
