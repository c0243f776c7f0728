/*
 * Exercises the static command queue, which has a main flow and a sub flow that can run over it.
 * Tests fill it through Queue, which pushes without interrupting, or by direct pushes that may
 * start at once, then move simulated time with Wait or Step. Work supplies one-second commands
 * that write their name to _started, and PlainPanel supplies commands that last until the panel is
 * closed. The order in _started, panel visibility and the waiting counts then show what ran, what
 * was dropped and what is still running.
 */
namespace Pebblemoor.Tests;

public sealed class CommandQueueTests : IDisposable
{
    private readonly TestApp _app = Framework.Start();
    private readonly List<string> _started = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void CommandsWaitForNextAndThenRunOneAtATime()
    {
        // The completion signal goes into the same list as the commands, so its place after "b" is
        // checked too.
        CommonSignal.OnAllCommandsCompleted += () => _started.Add("done");
        Queue(Work("a"), new DelayCommand(2), Work("b"));
        Assert.Empty(_started);

        CommandManager.Next();
        // "a" takes 1 s and the delay 2 s, so "b" is due at 3 s: 2.9 s stops just short of it, and
        // 4.1 s in total passes its end at 4 s.
        _app.Wait(2.9);
        Assert.Equal(["a"], _started);

        _app.Wait(1.2);
        Assert.Equal(["a", "b", "done"], _started);
    }

    [Fact]
    public void SubFlowRunsOverAnOpenPanelAndReturnsToIt()
    {
        var panel = NewPanel();
        Queue(new PanelCommand(panel), Work("after"));
        CommandManager.Next();

        CommandManager.PushCommandInSubFlow(Work("over"));
        // Two seconds outlast the one-second "over". "after" must still be missing then, because
        // the panel beneath has not been closed.
        _app.Wait(2);
        Assert.Equal(["over"], _started);
        Assert.True(panel.IsActiveInHierarchy);

        panel.Close();
        Assert.Equal(["over", "after"], _started);
    }

    [Fact]
    public void InterruptingPushEndsBothFlowsWork()
    {
        var (below, above) = (NewPanel(), NewPanel());
        CommandManager.PushCommandInMainFlow(new PanelCommand(below));
        CommandManager.PushCommandInSubFlow(new PanelCommand(above));
        CommandManager.PushCommandInSubFlow(Work("dropped"), interrupt: false);

        // The push names no interrupt argument and must replace what runs in both flows, closing
        // both panels and discarding the queued sub command.
        CommandManager.PushCommandInMainFlow(Work("urgent"), prepend: true);

        Assert.Equal(["urgent"], _started);
        Assert.False(below.IsActiveInHierarchy || above.IsActiveInHierarchy);
        // The running command is part of the count, so the 1 is "urgent" itself and "dropped" is
        // gone.
        Assert.Equal(1, CommandManager.WaitingCommandCount);
    }

    [Fact]
    public void CommandEndingBeneathASubCommandRemovesItselfOnly()
    {
        var above = new PanelCommand(NewPanel());
        CommandManager.PushCommandInMainFlow(Work("below"));
        CommandManager.PushCommandInSubFlow(above);

        // "below" ends after 1 s while the sub command is on top. Its completion must not be taken
        // for the end of the current command.
        _app.Wait(2);

        Assert.Same(above, CommandManager.Current);
        Assert.Equal((0, 1), (CommandManager.WaitingMainCommandCount, CommandManager.WaitingSubCommandCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PushingAnOpenPanelAgainCompletesOnlyItsOldCommand(bool interrupt)
    {
        var panel = NewPanel();
        var old = new PanelCommand(panel);
        CommandManager.PushCommandInMainFlow(old);

        var again = new PanelCommand(panel);
        CommandManager.PushCommandInMainFlow(again, interrupt);
        // The old command has to complete without closing the panel, since the new command now
        // owns the same open panel.
        Assert.True(old.isCompleted && again.isRunning && panel.IsActiveInHierarchy);

        panel.Close();
        Assert.False(CommandManager.IsThereAnyCommandInFlow());
    }

    [Fact]
    public void PanelThatLeftWithoutCompletingDoesNotBlockTheNextPush()
    {
        var panel = NewPanel();
        CommandManager.PushCommandInMainFlow(new PanelCommand(panel));
        // Closes the panel without completing its command, leaving a command in the flow whose
        // panel has already gone.
        panel.Close(null, ignoreCommand: true);

        CommandManager.PushCommandInMainFlow(Work("next"));

        Assert.Equal(["next"], _started);
    }

    [Fact]
    public void UnmuteMovesOnOnlyPastWhatCompletedMeanwhile()
    {
        Queue(Work("a"), Work("b"));
        // Nothing has been started yet, so unmuting has no completed command to move past and must
        // not act like Next.
        CommandManager.Mute();
        CommandManager.Unmute();
        Assert.Empty(_started);

        CommandManager.Next();
        CommandManager.Mute();
        // A push made while muted is discarded, not postponed. "a" also ends during the mute, and
        // Unmute then has to start "b".
        CommandManager.PushCommandInMainFlow(Work("dropped"));
        _app.Wait(2);
        CommandManager.Unmute();
        _app.Wait(3);

        Assert.Equal(["a", "b"], _started);
    }

    [Fact]
    public void StopClosesThePanelAndDropsTheRest()
    {
        var panel = NewPanel();
        Queue(new PanelCommand(panel), Work("dropped"));
        CommandManager.Next();

        CommandManager.Stop();

        Assert.False(panel.IsActiveInHierarchy);
        Assert.Null(CommandManager.Current);
        Assert.Empty(_started);
    }

    [Fact]
    public void RollbackSkipsToTheGivenCommand()
    {
        var target = Work("target");
        Queue(Work("running"), Work("skipped"), target);
        CommandManager.Next();

        CommandManager.Rollback(target);

        Assert.Equal(["running", "target"], _started);
    }

    [Fact]
    public void FailedOrCancelledTaskDoesNotBlockTheQueue()
    {
        Queue(
            new BaseCommand(() => throw new InvalidOperationException("broken")),
            new BaseCommand(() => throw new OperationCanceledException()),
            new BaseCommand(() => Wait.Seconds(9, new CancellationToken(true))),
            Work("last"));

        CommandManager.Next();
        _app.Step(2);

        Assert.Equal(["last"], _started);
        // One error for three failing commands: the exception is reported, while both forms of
        // cancellation pass silently.
        Assert.Contains("broken", Assert.Single(_app.TakeErrors()));
    }

    private static void Queue(params BaseCommand[] commands) =>
        Array.ForEach(commands, command => CommandManager.PushCommandInMainFlow(command, interrupt: false));

    private static PlainPanel NewPanel() => Scenes.Root.AddChild(new RectNode("Panel")).Add(new PlainPanel());

    /// <summary>
    /// The name is recorded when the command starts, not when it ends, so _started tells nothing
    /// about completion.
    /// </summary>
    private BaseCommand Work(string name) => new(() =>
    {
        _started.Add(name);
        return Wait.Seconds(1);
    });

    private sealed class PlainPanel : Panel;
}
