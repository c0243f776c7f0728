/*
 * Checks how lives are lost and refilled over time, while playing, while paused and between
 * sessions. A missing life takes 1800 s to return, up to five. Time away is simulated either by
 * booting the same folder with a later clock or with PauseFor. Sessions end by Dispose or, after
 * Kill, with only the saved preferences to go on.
 */
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

public sealed class LifeTests
{
    private const string ThreeLives = """{"itemType":1,"count":3,"classicTimer":100}""";

    /// <summary>
    /// The fourth life takes 100 s. Of 1000 s, 900 remain and leave 900 of the next 1800; 2000 s
    /// covers the 1900 needed for both lives, and the timer stops at 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 4, 900)]
    [InlineData(2000, 5, 0)]
    public void LivesRefillWhileTheWindowIsClosed(int secondsAway, int lives, int secondsToNext)
    {
        var folder = Save(ThreeLives);
        FreshProcess.Run(folder, static folder => Play.Boot(folder).Dispose());

        using var game = Play.Boot(folder, TestApp.DefaultUtc.AddSeconds(secondsAway));

        Assert.Equal(lives, Count(Life));
        // The range allows for up to five seconds that pass during the sessions themselves.
        Assert.InRange(Lives.classicTimer, secondsToNext - 5, secondsToNext);
    }

    [Fact]
    public void TimeAwayIsCreditedOnceAcrossAKill()
    {
        var folder = Save("""{"itemType":1,"count":1,"classicTimer":1500}""");
        FreshProcess.Run(folder, static folder => Play.Boot(folder).Dispose());
        FreshProcess.Run(folder, static folder =>
        {
            Play.Boot(folder, TestApp.DefaultUtc.AddSeconds(1000));
            Kill();
        });

        // The clock is the same as in the killed session, which already took 1000 from 1500.
        // Crediting that time twice would use up the remaining 500 and give a second life.
        using var game = Play.Boot(folder, TestApp.DefaultUtc.AddSeconds(1000));

        Assert.Equal(1, Count(Life));
        Assert.InRange(Lives.classicTimer, 490, 500);
    }

    [Fact]
    public void ANewPlayerHasHalfAnHourOfUnlimitedLives()
    {
        using var game = Play.Boot();
        Assert.InRange(Seconds(Life), 1790, 1800);
        // While the unlimited time runs, a loss takes nothing; after 31 minutes the same call
        // costs a life and starts a full 1800 s.
        InventorySystem.LifeSystem.DecreaseLifeCount();
        Assert.Equal(5, Count(Life));

        game.PauseFor(TimeSpan.FromMinutes(31));
        InventorySystem.LifeSystem.DecreaseLifeCount();

        Assert.Equal((4, 1800f), (Count(Life), Lives.classicTimer));
    }

    [Fact]
    public void ALostLifeStaysLostAfterAKill()
    {
        var folder = Save();
        FreshProcess.Run(folder, static folder =>
        {
            Play.Boot(folder);
            InventorySystem.LifeSystem.DecreaseLifeCount();
            Kill();
        });

        using var game = Play.Boot(folder);
        game.Wait(3);

        Assert.Equal(4, Count(Life));
    }

    [Fact]
    public void LivesComeBackAfterBoughtOnesWereShown()
    {
        using var game = Play.Boot(Save(ThreeLives));
        // Three lives and the bought one make four, so the 100 s left on the refill must still
        // bring the fifth.
        InventorySystem.ReleaseSilentItem(Grant(Life, 1, silent: true));

        game.PauseFor(TimeSpan.FromSeconds(100));

        Assert.Equal(5, Count(Life));
    }

    [Fact]
    public void UnshownUnlimitedTimeStandsStillWhileTheRefillRuns()
    {
        using var game = Play.Boot(Save(ThreeLives));
        var gift = Grant(InventoryItem.Unlimited(Life, 600), silent: true);

        // The refill gains its life after 100 s, but the hidden 600 s begin to run only once
        // released, giving 590 after ten more seconds.
        game.PauseFor(TimeSpan.FromSeconds(200));
        Assert.Equal((600, 4), (Seconds(Life), Count(Life)));

        InventorySystem.ReleaseSilentItem(gift);
        game.Wait(10);
        Assert.Equal(590, Seconds(Life));
    }
}
