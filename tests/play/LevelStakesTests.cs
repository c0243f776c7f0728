/*
 * Checks which lives, coins and time a player keeps when the game is killed, closed or left. A
 * test prepares a save folder, plays in a separate process that ends in the way under test, then
 * starts the game again on the same folder and counts what is there. Since only the folder
 * connects the two, the result shows what had reached the disk. The static callbacks take one
 * string, so further arguments are joined to the folder with a bar and split again inside.
 */
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

/// <summary>What a level costs and earns, however the game ends.</summary>
public sealed class LevelStakesTests
{
    /// <summary>
    /// Gives 600 seconds without a limit, which Seconds(Life) reads back.
    /// </summary>
    private const string NoLimit = """{"itemType":1,"itemConsumeType":1,"count":5,"InfinityTimer":600}""";

    [Theory]
    [InlineData(true, "", 4)]
    [InlineData(false, "", 5)]
    [InlineData(true, NoLimit, 5)]
    public void AKillAfterTheFirstTapCostsOneLifeOnce(bool tapped, string items, int lives)
    {
        var folder = Save(items, Play.PlainLevel);
        FreshProcess.Run($"{tapped}|{folder}", static text =>
        {
            var game = StartLevel(text.Split('|')[1]);
            if (bool.Parse(text.Split('|')[0]))
            {
                game.Send(0);
            }

            Kill();
        });
        // A second start and kill before the check, so a life charged again at each start would
        // show as 3.
        FreshProcess.Run(folder, static folder =>
        {
            Play.Boot(folder);
            Kill();
        });

        using var game = Play.Boot(folder);
        game.Wait(2);

        Assert.Equal(lives, Count(Life));
    }

    [Fact]
    public void AfterAKillTheTimeThatWasPlayedIsNotCreditedAsTimeAway()
    {
        var folder = Save(NoLimit);
        FreshProcess.Run(folder, static folder =>
        {
            var game = Play.Boot(folder);
            game.PauseFor(TimeSpan.FromSeconds(1));
            game.Wait(60);
            Grant(Coin, 1);
            Kill();
        });

        using var game = Play.Boot(folder, TestApp.DefaultUtc.AddSeconds(200));

        // 600 - 200 leaves 400, with 10 seconds to spare. Were the 60 played seconds taken off a
        // second time, about 340 would remain.
        Assert.InRange(Seconds(Life), 390, 400);
    }

    [Fact]
    public void ClosingAMinimisedGameKeepsTheTimeItWasAway()
    {
        var folder = Save(NoLimit);
        FreshProcess.Run(folder, static folder =>
        {
            using var game = Play.Boot(folder);
            App.SetPaused(true);
            game.Host.PassTimeAway(TimeSpan.FromSeconds(100));
            // Saves while the game is still paused. Should this lose the 100 seconds spent away,
            // about 500 would be left instead of 400.
            InventorySystem.SaveInventoryItems();
        });

        using var game = Play.Boot(folder, TestApp.DefaultUtc.AddSeconds(200));

        Assert.InRange(Seconds(Life), 390, 400);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 5)]
    public void LeavingCostsALifeOnlyAfterTheFirstTap(bool tapped, int lives)
    {
        using var game = StartLevel(Save(level: Play.PlainLevel));
        if (tapped)
        {
            game.Send(0);
        }

        GameManager.instance.SetGameStatus(GameStatus.Leaving);

        Assert.Equal(lives, Count(Life));
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("killed")]
    public void AWinAndItsCoinsAreKept(string ending)
    {
        var folder = Save(level: 3);
        FreshProcess.Run($"{ending}|{folder}", static text =>
        {
            var game = Play.Level(TestLevel.Of(12, "RRRRRRBB", "BBBBBBRR"), folder: text.Split('|')[1]);
            game.Send(0);
            game.Send(1);
            game.WaitUntil(() => game.IsWon);
            // One ending closes the game the moment it is won, with no time for the win to be
            // shown; the other waits a little and is then killed.
            if (text.StartsWith("closed", StringComparison.Ordinal))
            {
                game.Dispose();
                return;
            }

            game.Wait(2);
            Kill();
        });

        using var game = Play.Boot(folder);

        // The win adds 40 coins to the starting 500, and the lives are back at 5 although the
        // level was tapped.
        Assert.Equal((3, 540, 5), (LevelSystem.instance.LevelIndex, Count(Coin), Count(Life)));
    }

    /// <summary>
    /// The game is returned running, so the caller decides whether it is disposed or killed.
    /// </summary>
    private static Play StartLevel(string folder) => Play.Level(TestLevel.Of(12, "RRBBRRBB", "BBRRBBRR"), folder: folder);
}
