/*
 * Checks what comes between opening a level and playing it: the intro and theme of ranked levels,
 * skipping that intro, and the panel that presents a new feature. Open sets the rank on a one-tap
 * level and returns while the intro is still to come.
 */
namespace Pebblemoor.Tests;

public sealed class LevelIntroTests
{
    [Theory]
    [InlineData(LevelRank.Hard, "Hard Level", GameTheme.Red)]
    [InlineData(LevelRank.VeryHard, "Very Hard", GameTheme.Black)]
    [InlineData(LevelRank.Bonus, null, GameTheme.Green)]
    public void RankedLevelShowsItsIntroWearsItsThemeAndStarts(LevelRank rank, string? title, GameTheme theme)
    {
        using var game = Open(rank);
        game.Wait(1);

        // A null title demands that no text contains "Hard"; two such texts would make
        // SingleOrDefault throw.
        Assert.Equal(title, Sight.Texts().SingleOrDefault(text => text.Contains("Hard", StringComparison.Ordinal)));
        game.WaitUntilPlaying();
        var ui = CurrentBoard.Gameplay.UIController;
        Assert.Equal(Surfaces.Button(Themes.ToneOf(theme)), ui.topBar.settingsButton.Key.Sprite);
        Assert.Equal(theme, ui.bottomBar.CachedGameTheme);
        Assert.Empty(Sight.Panels());
    }

    [Fact]
    public void SkippedIntroLeavesLaterPanelsAlone()
    {
        using var game = Open(LevelRank.Hard);

        game.Click("Skip");
        game.WaitUntil(() => game.Status.HasFlag(GameStatus.Playing), seconds: 0.5);
        game.Click("Pause");
        // Waits past the time the skipped intro would have taken, so a late close from it would
        // hit the pause panel.
        game.Wait(3);

        Assert.Equal(["PausePanel"], Sight.Panels());
    }

    [Fact]
    public void FeatureIsIntroducedOnce()
    {
        using var game = Play.OpenLevel(Play.OneTapLevel, number: 12);
        game.WaitForText("Mystery Cars");
        game.DoubleClick("Got it");
        game.WaitUntilPlaying();
        var gameplay = CurrentBoard.Gameplay;

        game.Click("Restart level");
        // The old board is still playing after the click, so its destruction must be awaited
        // before waiting for play.
        game.WaitUntil(() => gameplay.IsDestroyed);
        game.WaitUntilPlaying();

        Assert.Empty(Sight.Panels());
    }

    private static Play Open(LevelRank rank)
    {
        var level = Play.OneTapLevel;
        level.rank = rank;
        return Play.OpenLevel(level);
    }
}
