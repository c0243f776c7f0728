/*
 * Follows a level from loading to its end: straight into the next level, through a win that pays
 * coins, to the menu when the board is unusable, and through a reload in mid-play. Each test opens
 * its own game and steps it until a status or scene is reached, then compares the board with a
 * fresh one.
 */
namespace Pebblemoor.Tests;

public sealed class LevelFlowTests
{
    private static int Coins => InventorySystem.GetInventoryItemAmount(InventoryItemType.Coin.ToID());

    /// <summary>
    /// The same gameplay object serves both levels, so leftovers would show: the 16 extra places
    /// must be gone (0/16, not 0/32) and the six cars back at base scale although shuffle mode was
    /// switched on after the win.
    /// </summary>
    [Fact]
    public void EarlyLevelLeadsStraightIntoTheNextWithFreshCarsAndNoCoins()
    {
        using var game = Play.Level(TestLevel.Of(capacity: 16, "RRBB", "BB"), number: 2);
        var (gameplay, coins, view) = (CurrentBoard.Gameplay, Coins, Camera.Main?.Node.Position);
        CurrentBoard.Conveyor.TryApplyExtraCapacity(16);

        game.Send(holder: 0);
        game.WaitUntil(() => game.IsWon);
        Holder.SetGlobalShuffleMode(true);
        game.WaitUntilPlaying();

        Assert.Same(gameplay, CurrentBoard.Gameplay);
        Assert.Equal((3, coins, view), (LevelSystem.instance.VisibleLevel, Coins, Camera.Main?.Node.Position));
        Assert.Equal(("RRBB", "0/16"), (game.Cars(holder: 0), game.CapacityLabel));
        Assert.Equal(Enumerable.Repeat(Car.BASE_CAR_SCALE, 6), Scenes.FindAll<Car>().Select(car => car.meshRenderer.Node.LocalScale.X));
    }

    /// <summary>
    /// The 40 coins are there within four steps of the win, while the last cars still drive at 1.5
    /// times speed; the scale must return to 1 by itself.
    /// </summary>
    [Fact]
    public void LaterLevelPaysAtOnceAndHurriesItsLastCars()
    {
        using var game = Play.Level(capacity: 30, "BB", "GG", "YY", "RRBB");
        var coins = Coins;

        game.Tap(holder: 3);
        game.WaitUntil(() => game.IsWon);
        game.Step(4);

        Assert.Equal((coins + 40, 1.5f), (Coins, Time.Scale));
        game.WaitUntil(() => Time.Scale == 1);
        Assert.Equal("0/30", game.CapacityLabel);
    }

    [Fact]
    public void GateStaysClosedUntilTheLevelIsPlayed()
    {
        using var game = Play.OpenLevel(TestLevel.Of(capacity: 12, "RRBB"));
        var isOpen = false;
        CommonSignal.SetInputState += open => isOpen = open;

        // The gate is checked before each further step, so opening even one step ahead of Playing
        // fails.
        for (game.Step(); !game.Status.HasFlag(GameStatus.Playing); game.Step())
        {
            Assert.False(isOpen);
        }

        Assert.True(isOpen);
    }

    [Fact]
    public void LevelWithoutARoadLeadsToTheMenuAtNoCost()
    {
        var level = TestLevel.Of(capacity: 12, "RRBB");
        level.gridData.RemoveRange(1, level.gridData.Count - 1);
        List<GameStatus> seen = [];
        // Subscribed before the level opens, so that a brief Playing or Fail status cannot slip by
        // unseen.
        GameplaySignal.OnGameStatusChanged += seen.Add;
        using var game = Play.OpenLevel(level);

        game.WaitUntil(() => Scenes.ActiveIndex == Constants.MENU_SCENE_INDEX);

        Assert.DoesNotContain(seen, status => status.HasFlag(GameStatus.Playing) || status.HasFlag(GameStatus.Fail));
        Assert.Contains("fewer than two cells", game.LogFile);
    }

    [Fact]
    public void ReloadingInTheMiddleOfADispatchGivesAFreshBoard()
    {
        using var game = Play.Level(capacity: 24, "BBRRRRRR", "WWYYYYYY", "OOPPPPPP");
        game.Tap(holder: 0);
        game.Tap(holder: 1);
        game.Tap(holder: 2);

        GameManager.instance.SetGameStatus(GameStatus.Leaving);
        CurrentBoard.Gameplay.ReloadGameScene();
        game.WaitUntilPlaying();

        // Three holders of eight make 24 cars; a higher count would mean that cars from the
        // interrupted dispatch survived the reload.
        Assert.Equal(("BBRRRRRR", "0/24", 24), (game.Cars(holder: 0), game.CapacityLabel, Scenes.FindAll<Car>().Count));
    }
}
