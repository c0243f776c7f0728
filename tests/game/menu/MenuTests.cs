/*
 * Checks the menu's tabs, the level map on the home page and the buttons at its side. The helper
 * properties look everything up again on each use, because map cells are pooled and change when
 * the section does. Sliding between sections stops the command queue and the end of the slide
 * starts it again, so several tests look at CommandManager.IsRunning in between.
 */
namespace Pebblemoor.Tests;

public sealed class MenuTests
{
    private static SectionsController Sections => GameManager.instance.MenuController.SectionsController;

    private static Home Home => Assert.IsType<Home>(Sections.GetSection<Home>(MenuSectionType.Home));

    /// <summary>
    /// Sorted by DataIndex, since the order of pooled cells says nothing about their order on the
    /// map.
    /// </summary>
    private static List<LevelPreviewContainer> Stops => [.. Home.sagaMap.Elements.OrderBy(stop => stop.DataIndex)];

    [Fact]
    public void TwoQuickTabClicksEndOnTheSecondWithTheQueueRunning()
    {
        using var game = Play.Menu();
        var finished = new List<MenuSectionType>();
        Sections.OnSectionChangeAnimationFinished += finished.Add;

        game.Click("Store");
        game.Wait(0.1);
        game.Click("Settings");
        game.Wait(0.2);
        // 0.2 seconds after the second click the slide is still going; 0.5 seconds later it is
        // over and the queue runs again.
        Assert.False(CommandManager.IsRunning);
        game.Wait(0.5);

        // The interrupted slide to Store must not report an end, or listeners would act on a
        // section that was never reached.
        Assert.Equal([MenuSectionType.Settings], finished);
        Assert.True(CommandManager.IsRunning);
        Assert.Contains("Music", Sight.Texts());
        // The map gives its cells back when the home page is left.
        Assert.Empty(Stops);
        Assert.Equal(
            Sections.GetButton(MenuSectionType.Settings).Node.Position.X, Sections.selectedMenuButtonBackgroundImage.Position.X, 0.01);
    }

    [Fact]
    public void ATabsBadgeBeatsUntilTheTabIsSelected()
    {
        using var game = Play.Menu();
        var tab = Sections.GetButton(MenuSectionType.Settings);
        var badge = tab.notificationObject!.notificationObject.Node;

        tab.SetNotificationObjectState(true, NotificationObject.TemplateType.Green, "3");
        game.Wait(1.2);
        Assert.Equal(1.2, badge.LocalScale.X, 0.02);
        Assert.Contains("3", Sight.Texts());

        game.OpenSection("Settings");
        // The scale is reset along with the hiding; otherwise the badge would come back at the
        // size the beat had left it.
        Assert.Equal((false, Vector3.One), (badge.IsActiveSelf, badge.LocalScale));
    }

    [Fact]
    public void TheMapStartsAtTheCurrentLevelAndPlayStartsIt()
    {
        using var game = Play.Menu(level: 42);
        var places = Stops.ConvertAll(stop => stop.Node.Position);

        // Twice: the cells come back from the pool in another order.
        for (var visit = 0; visit < 2; visit++)
        {
            Assert.Equal(["42", "43", "44", "45", "46"], Stops.Select(stop => stop.levelText.Text));
            Assert.Equal(places, Stops.Select(stop => stop.Node.Position));
            // Only the first stop, the current level, may be enlarged, have particles or use the
            // other inner sprite. A reused cell that kept any of these would show up here on the
            // second visit.
            Assert.Equal([Stops[0]], Stops.Where(stop => stop.Node.LocalScale != Vector3.One));
            Assert.Equal([Stops[0]], Stops.Where(stop => stop.particle.IsActiveSelf));
            Assert.Equal([Stops[0]], Stops.Where(stop => stop.innerPartStylizedImage.component.Sprite != stop.passiveInnerSprite));
            Assert.All(Stops, stop => Assert.Equal(RankOf(stop.levelText.Text) != LevelRank.Normal, stop.rankIcon.Node.IsActiveSelf));
            // Without at least one ranked level among the five, the check above would pass even if
            // no icon were ever shown.
            Assert.Contains(Stops, stop => stop.rankIcon.Node.IsActiveSelf);
            game.OpenSection("Settings");
            game.OpenSection("Home");
        }

        game.Click("PLAY");
        game.WaitForText("Level 42");
        Assert.Equal(Constants.GAME_SCENE_INDEX, Scenes.ActiveIndex);

        static LevelRank RankOf(string id) => LevelSystem.instance.GetLevelData(id).rank;
    }

    [Fact]
    public void PlayClickedDuringASlideLeavesTheQueueRunningForTheLevel()
    {
        using var game = Play.Menu(level: 45);
        game.WaitForText("Hard");
        game.OpenSection("Settings");

        game.Click("Home");
        game.Wait(0.1);
        Assert.False(CommandManager.IsRunning);
        // Clicks at the X the button has in mid-slide, so that PLAY is hit while the queue is
        // still stopped.
        game.Click(Sight.Buttons().Single(button => button.Name == "PLAY").X, TownRoad.StreetY);

        // Panels are shown through the command queue, so this one opening proves that the queue
        // runs again.
        game.WaitForPanel<LevelRankInfoPanel>();
    }

    [Fact]
    public void SideButtonsTakeTheirPlaceAndShrinkToFitAboveTheBar()
    {
        using var game = Play.Menu();
        // At 3000 high the button cannot fit in the column, which forces leftButtons to shrink.
        IDynamicMenuButton button = At.Size(100, 3000).NewRect("Tall").Add(new SideButton { Position = Position.BelowRight });
        Scenes.Root.AddChild(button.Node);

        button.Show();
        game.Step(3);
        Assert.Same(Home.leftButtons, button.Node.Parent);
        // Converts world units to pixels, at 100 per unit from the screen centre: the column's
        // lower end must meet the top of the tab bar.
        Assert.Equal(TabBar.Height, Screen.Height / 2 + 100 * Home.leftButtons.GetBottomPosition().Y, 1f);

        button.Hide();
        game.Step(3);
        Assert.False(button.Node.IsActiveSelf);
        // With the tall button hidden the column returns to full size.
        Assert.Equal(Vector3.One, Home.leftButtons.LocalScale);
        // Showing it again only has to run without an exception.
        button.Show();
    }

    private sealed class SideButton : Component, IDynamicMenuButton
    {
        public MenuButtonType MenuButtonType { get; set; }

        public Position Position { get; set; }
    }
}
