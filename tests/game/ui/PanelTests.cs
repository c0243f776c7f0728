/*
 * Checks how panels take turns, cover what lies below, close and are built. Queue sends a panel
 * through the static CommandManager, which shows one and holds the next until the first closes.
 * The other tests cover the mask, the fade on closing, the panel registry, the bottom bar and the
 * iris wipe, mostly by stopping the clock partway.
 */
namespace Pebblemoor.Tests;

public sealed class PanelTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ClosingOpensTheNextPanelUnlessTheCommandIsIgnored(bool ignoreCommand, bool nextOpens)
    {
        using var stage = new InterfaceStage();
        var first = Queue(stage.Page.AddRect("First").Add(new Panel()));
        var second = Queue(stage.Page.AddRect("Second").Add(new Panel()));
        Assert.Equal((true, false), (first.IsActiveInHierarchy, second.IsActiveInHierarchy));

        // Closing normally moves the queue on to the second panel. With ignoreCommand the first
        // still disappears, but the second stays hidden.
        first.Close(null, ignoreCommand);

        Assert.Equal((false, nextOpens), (first.IsActiveInHierarchy, second.IsActiveInHierarchy));
        Assert.Equal(1, CommandManager.WaitingCommandCount);
    }

    [Fact]
    public void MaskStandsJustBehindItsPanelAndLeavesWithIt()
    {
        using var stage = new InterfaceStage();
        var clicks = 0;
        var covered = stage.Page.BareButton("Covered", At.Size(200));
        covered.Clicked += () => clicks++;
        var panel = stage.Page.AddRect("Panel").Add(new Panel());

        // Twice, as when a panel is opened again while it shows.
        PoolFactory.instance.GetObject<PoolableMask>(ObjectType.Mask).Initialize(panel);
        PoolFactory.instance.GetObject<PoolableMask>(ObjectType.Mask).Initialize(panel);
        stage.Click(covered.Rect);
        // Later children lie on top, so the mask covers the button but not its panel. The list
        // also proves that initializing twice left only one mask.
        Assert.Equal(["Covered", "Mask", "Panel"], stage.Page.Children.Select(child => child.Name));
        Assert.Equal(0, clicks);

        panel.Close();
        stage.Click(covered.Rect);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void FullScreenPanelStaysForItsCloseFeedback()
    {
        using var stage = new InterfaceStage();
        var root = stage.Page.AddRect("Sheet");
        var group = root.Add(new CanvasGroup());
        var sheet = Queue(root.Add(new Sheet { canvasGroup = group, closeFeedback = group.Fade(fadeIn: false, seconds: 0.5f) }));

        sheet.Close();
        // The fade lasts 0.5 seconds: at 0.4 the panel must still be active and partly visible,
        // and 0.1 later it must be gone along with its command.
        stage.App.Wait(0.4);
        Assert.True(sheet.IsActiveInHierarchy);
        Assert.InRange(group.Alpha, 0.01f, 0.5f);

        stage.App.Wait(0.1);
        Assert.False(sheet.IsActiveInHierarchy || CommandManager.IsThereAnyCommandInFlow());

        Queue(sheet);
        // Two openings give two resets, and the alpha that the fade took down is back at 1.
        Assert.Equal((2, 1f), (sheet.Resets, group.Alpha));
    }

    [Fact]
    public void RegistryBuildsTheFirstTemplateOnceAndAgainAfterItsSceneHasGone()
    {
        using var app = TestApp.Start();
        var registry = new SO_PanelInitializer
        {
            panelInfos = [PanelInfo.Of(() => Kit.Page("First").Add(new Panel())), PanelInfo.Of(() => Kit.Page("Second").Add(new Panel()))],
        };

        // Both templates build the same panel type; the first in the list wins, and its panel is
        // handed over inactive.
        var panel = registry.GetPanel<Panel>();
        Assert.Equal(("First", false), (panel.Node.Name, panel.IsActiveInHierarchy));
        Assert.Same(panel, registry.GetPanel<Panel>());

        panel.Node.Destroy();
        // Once the panel is destroyed the registry no longer counts it as created, so the next
        // request builds a new one.
        Assert.False(registry.DidPanelEverCreated(typeof(Panel)));
        Assert.NotSame(panel, registry.GetPanel<Panel>());
        Assert.Throws<KeyNotFoundException>(registry.GetPanel<Sheet>);
    }

    [Fact]
    public void BottomBarSlidesShutAndReportsCompletionOnlyWhenShown()
    {
        using var stage = new InterfaceStage();
        var root = stage.Page.AddRect("Bar");
        var bar =
            root.Add(new _GameCore.Scripts.PanelParts.BottomBar { layoutElement = root.Add(new LayoutElement { PreferredHeight = 200 }) });
        var (updates, completions) = (0, 0);

        stage.App.Await(bar.Initialize(false, true, "", 0.5f, () => updates++, () => completions++));
        // Half a second gives 30 updates, or 60 a second. Sliding shut reports no completion, so
        // the count first reaches 1 when the bar is shown again below.
        Assert.Equal((30, 0, false), (updates, completions, root.IsActiveSelf));

        stage.App.Await(bar.Initialize(true, true, "", 0.5f, null, () => completions++));
        Assert.Equal((200, 1, true), (bar.layoutElement.PreferredHeight, completions, root.IsActiveSelf));
    }

    [Fact]
    public void WipeReversesFromWhereItIsAndBlocksInputToTheEnd()
    {
        using var app = TestApp.Start();
        var wipe = IrisWipe.AddTo(Scenes.Root);
        // With game time stopped the wipe still has to move, so it cannot depend on the time
        // scale.
        Time.Scale = 0;

        var closing = wipe.Close();
        app.Wait(0.3);
        var opening = wipe.Open();
        app.Wait(0.3);
        // Opening cuts the close short, yet the task of the close must finish, or a caller
        // awaiting it would hang.
        Assert.True(closing.IsCompleted && wipe.image.BlocksInput);
        Assert.Equal(0.0625f, wipe.image.Progress, 0.001f);

        app.Await(opening);
        Assert.Equal((0, false), (wipe.image.Progress, wipe.image.BlocksInput));
    }

    private static T Queue<T>(T panel)
        where T : Panel
    {
        // Hidden first, so that only its command can bring the panel up. Next does not displace a
        // panel that is already showing.
        panel.Node.SetActive(false);
        CommandManager.PushCommandInMainFlow(new PanelCommand(panel), interrupt: false);
        CommandManager.Next();
        return panel;
    }

    /// <summary>
    /// Counts its resets, and also serves the registry test as a type that no template there
    /// builds.
    /// </summary>
    private sealed class Sheet : FullScreenPanel
    {
        public int Resets { get; private set; }

        public override void ResetPanel() => Resets++;
    }
}
