/*
 * Feeds a GameManager a run of statuses and compares the announced flag values, showing which
 * statuses replace one another, which add up, and that an unchanged status is not announced.
 */
namespace Pebblemoor.Tests;

public sealed class GameStatusTests
{
    [Fact]
    public void StatesReplaceEachOtherOverlaysAddUpAndOnlyChangesAreAnnounced()
    {
        var game = new GameManager { StarterGameConfig = new() };
        List<int> heard = [];
        GameplaySignal.OnGameStatusChanged += status => heard.Add((int)status);

        Array.ForEach(
            [
                GameStatus.LoadingScene, GameStatus.GameScene, GameStatus.Starting, GameStatus.Playing, GameStatus.Playing,
                GameStatus.Tutorial, GameStatus.Pause, GameStatus.Fail, GameStatus.Leaving, GameStatus.Success,
                GameStatus.Playing, GameStatus.WaitingForBoosterUsage,
            ],
            game.SetGameStatus);
        game.RemoveFromGameStatus(GameStatus.Tutorial);
        game.RemoveFromGameStatus(GameStatus.WaitingForBoosterUsage);

        // Playing gives 8 + 32 = 40, and its repeat is silent. Tutorial adds 4096 for 4136, Pause
        // drops both for 8 + 2048, and removing the absent Tutorial announces nothing.
        Assert.Equal([2, 8, 24, 40, 4136, 2056, 392, 904, 1160, 40, 32808, 40], heard);
    }
}
