/*
 * Covers leaving a level by the pause menu or the restart button, and what it costs. Before the
 * first tap quitting is free; after it a second question follows, and leaving takes a life and
 * opens the retry panel. Start deals the same two holders for each test, with five lives unless
 * the saved items say otherwise.
 */
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

public sealed class QuitAndRetryTests
{
    /// <summary>
    /// Level 3 restarts in the game scene while level 5 goes to the menu, and the button's caption
    /// has to announce which.
    /// </summary>
    [Theory]
    [InlineData(3, "Restart", "GameScene")]
    [InlineData(5, "Leave", "MainMenu")]
    public void QuittingBeforeTheFirstTapAsksAndCostsNothing(int level, string caption, string scene)
    {
        using var game = Start(level);
        var gameplay = CurrentBoard.Gameplay;

        game.Click("Pause");
        game.WaitForText(caption);
        game.Click("Quit");
        game.WaitUntil(() => gameplay.IsDestroyed);

        Assert.Equal((scene, 5), (Scenes.ActiveName, Count(Life)));
    }

    /// <summary>
    /// With no saved items a life is lost, 5 to 4. The second row saves a timed unlimited supply,
    /// so the count stays at 5 and the warning speaks of progress.
    /// </summary>
    [Theory]
    [InlineData("", "You will lose a life!", 4)]
    [InlineData("""{"itemType":1,"itemConsumeType":1,"count":5,"InfinityTimer":600}""", "You will lose your progress in this level!", 5)]
    public void QuittingAfterATapAsksOnceAndCostsOnceHoweverOftenItIsClicked(string items, string warning, int lives)
    {
        using var game = Start(Play.PlainLevel, items);
        var loads = 0;
        // Counts scene loads as they start; it must stay 0 until Retry and reach just 1 after the
        // double click.
        CommonSignal.OnSceneLoadStepCompleted += (_, step) => loads += step is SceneLoader.LoadingStep.Started ? 1 : 0;
        game.Send(holder: 0);

        game.Click("Pause");
        game.DoubleClick("Quit");
        game.Wait(1);
        Assert.Superset(new HashSet<string> { "Are You Sure?", warning }, Sight.Texts().ToHashSet());

        game.DoubleClick("Leave");
        game.Wait(1);
        Assert.Equal(["RetryPanel"], Sight.Panels());
        Assert.Equal((lives, 0), (Count(Life), loads));
        Assert.Equal(
            lives == 5 ? Icons.UnlimitedHeart : Icons.BrokenHeart, SO_PanelInitializer.instance.GetPanel<RetryPanel>().lifeIcon.Sprite);

        game.DoubleClick("Retry");
        game.WaitUntilPlaying();
        Assert.Equal((lives, 1, "RRBBRRBB"), (Count(Life), loads, game.Cars(holder: 0)));
    }

    [Fact]
    public void RestartButtonAsksOnlyAfterATapAndStayingPlaysOn()
    {
        using var game = Start(Play.PlainLevel);
        var gameplay = CurrentBoard.Gameplay;
        game.Click("Restart level");
        game.WaitUntil(() => gameplay.IsDestroyed);
        game.WaitUntilPlaying();
        game.Send(holder: 0);

        // The second visit shows whether Stay gave the currencies area back to the pool; if not,
        // two would be active.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("Restart level");
            game.WaitForText("Restart");
            Assert.Equal(GameStatus.GameScene | GameStatus.Pause, game.Status);
            Assert.Equal(1, PoolFactory.instance.GetPool(ObjectType.QuitPanelGameCurrenciesArea)?.ActiveCount);
            game.Click("Stay");
        }

        Assert.Equal((GameStatus.GameScene | GameStatus.Playing, 5), (game.Status, Count(Life)));
        Assert.Empty(Sight.Panels());
    }

    [Fact]
    public void RetryWithoutALifeNeverStartsTheLevel()
    {
        using var game = Start(Play.PlainLevel);
        // Leaves one life, which Leave then takes, so Retry is clicked with none and the old board
        // must survive.
        Spend(Life, 4);
        var gameplay = CurrentBoard.Gameplay;
        game.Send(holder: 0);
        game.Click("Restart level");
        game.Click("Leave");

        game.Click("Retry");
        game.Wait(3);

        Assert.Equal((0, false), (Count(Life), gameplay.IsDestroyed));
        Assert.Single(Sight.Panels());
    }

    private static Play Start(int level, string items = "") =>
        Play.Level(TestLevel.Of(12, "RRBBRRBB", "BBRRBBRR"), folder: Save(items, level));
}
