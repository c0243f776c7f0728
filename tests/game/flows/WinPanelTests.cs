/*
 * Covers the win panel's two displays: the coins flying to the counter and the bar that fills
 * toward the next feature. Both show a state that is already saved, so the tests compare what is
 * stored with what is on screen at the same moment.
 */
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

public sealed class WinPanelTests
{
    [Fact]
    public void CoinsAreSavedAtOnceAndReachTheCounterBeforeTheSceneChanges()
    {
        using var game = Play.Level(Play.OneTapLevel);
        game.WinInOneTap();
        // The reward is stored before Continue is clicked: 540 are held while the counter still
        // shows 500.
        game.WaitForText("40");
        Assert.Equal(540, Count(Coin));
        Assert.Contains("500", Sight.Texts());
        List<int> unshownAtLoad = [];
        CommonSignal.OnSceneLoadStepCompleted += (_, step) =>
            unshownAtLoad.AddRange(step is SceneLoader.LoadingStep.Started ? [Unshown(Coin)] : []);

        game.DoubleClick("Continue");
        Assert.Equal(1, PoolFactory.instance.GetPool(ObjectType.AnimatedCoins)?.ActiveCount);
        game.WaitForText("540");
        game.WaitUntil(() => Scenes.ActiveIndex == Constants.MENU_SCENE_INDEX);

        // One entry means that the double click started a single load, and its 0 that no coins
        // were still waiting to be shown.
        Assert.Equal([0], unshownAtLoad);
        Assert.Equal(540, Count(Coin));
    }

    /// <summary>
    /// With the trigger at 12 and a preview of 3, counting starts at 9: winning level 10 moves the
    /// bar from 1/3 to 2/3. Level 8 lies before the start and is held at 0%, levels 6 and 12 show
    /// no bar, and a preview of 0 jumps from 0% to unlocked.
    /// </summary>
    [Theory]
    [InlineData(6, 3, null, null)]
    [InlineData(8, 3, "0%", "0%")]
    [InlineData(10, 3, "33%", "67%")]
    [InlineData(11, 3, "67%", "Unlocked!")]
    [InlineData(11, 0, "0%", "Unlocked!")]
    [InlineData(12, 3, null, null)]
    public void FeatureBarGrowsByTheLevelJustWon(int level, int previewLevels, string? from, string? to)
    {
        using var game = Play.Level(Play.OneTapLevel, folder: SaveWithFeatureSeen(level));
        var catalog = SO_FeatureItemCatalog.instance;
        var feature = new FeatureItemSO { id = "New", triggerLevel = 12, progressBarPreviewLevelCount = previewLevels };
        catalog.featureList = [feature];

        game.WinInOneTap();
        var bar = SO_PanelInitializer.instance.GetPanel<WinPanel>().featureBar;
        Assert.Equal(from, Shown());
        game.Wait(2);

        Assert.Equal((to, to == "Unlocked!"), (Shown(), catalog.IsFeatureUnlocked(feature.id)));

        string? Shown() => bar is { IsActiveAndEnabled: true } ? bar.progressText?.Text : null;
    }

    /// <summary>
    /// Level "2" stands fifth in the list, so with a preview of 4 the five places give steps of 25.
    /// Going by the ids, 7 to 10 would already lie past the trigger.
    /// </summary>
    [Fact]
    public void FeatureProgressCountsPlacesInTheListAndNotLevelIds()
    {
        using var game = Play.Level(Play.OneTapLevel);
        LevelsCollection.instance.UniqueLevels.levelIds = ["7", "8", "9", "10", "2"];
        var feature = new FeatureItemSO { triggerLevel = 2, progressBarPreviewLevelCount = 4 };

        Assert.Equal([0, 25, 50, 75, 100], LevelsCollection.instance.UniqueLevels.levelIds.Select(feature.ProgressAt));
    }

    /// <summary>
    /// The saved index counts from zero, so level 8 is stored as 7.
    /// </summary>
    private static string SaveWithFeatureSeen(int level) => TempFolder.Create(new { LevelIndex = level - 1, FeatureShown_Hidden = 1 });
}
