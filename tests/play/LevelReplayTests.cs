namespace Pebblemoor.Tests;

/// <summary>The proof that every level can be won: the solver's taps, clicked in the real game, under every seed.</summary>
public sealed class LevelReplayTests
{
    /// <summary>Each batch is a process of its own, with levels from all over the journey so that none takes much longer.</summary>
    private const int BatchCount = 15;

    public static TheoryData<int> Batches => [.. Enumerable.Range(1, BatchCount)];

    [Theory]
    [MemberData(nameof(Batches))]
    public void EveryLevelIsWonByClicksUnderEverySeed(int firstLevel)
    {
        using var game = Play.Boot();

        foreach (var id in PackedLevels.Unique.Where(id => id % BatchCount == firstLevel % BatchCount))
        {
            foreach (var (losses, seed) in PackedLevels.SeedsOf(id).Index())
            {
                OpenAfterLosses(game, id, losses);

                new Autopilot(game).Solve();

                Assert.Equal(seed, LevelSystem.instance.LevelModifier.cachedSeed ?? 0);
                Assert.Equal(id, LevelSystem.instance.LevelIndex);
                Assert.Empty(game.Errors);
            }
        }
    }

    private static void OpenAfterLosses(Play game, int id, int losses)
    {
        // Lets an early level slide into the next before the scene is taken away.
        game.Wait(LevelSystem.IsLevelEqualsOrLessThanLimit(Levels.Journey.LastSlidingLevel) ? 6 : 0);

        LevelSystem.instance.LevelIndex = id - 1;
        LevelSystem.instance.UniqueLevelID = $"{id}";
        LevelSystem.instance.IsInLoop = false;
        for (var loss = 0; loss < losses; loss++)
        {
            GameplayHistory.SetState(GameplayState.Active);
            GameplayHistory.SetState(GameplayState.Failed);
        }

        var loading = SceneLoader.instance.LoadScene(Constants.GAME_SCENE_NAME);
        game.WaitUntil(() => loading.IsCompleted);
    }
}
