/*
 * Steps a test app through tweens, sequences and waits, and checks the order in which they finish
 * and the values they leave. Progress comes only from app.Step and app.Wait, so the moments are
 * exact and no test depends on real time.
 */
namespace Pebblemoor.Tests;

public sealed class TweenTests
{
    [Fact]
    public void ATweenAndItsAwaiterFinishBeforeATimerDueInTheSameStep()
    {
        using var app = TestApp.Start();
        List<string> order = [];
        // The timer is registered first, so the expected order cannot come from the order of
        // registration.
        Note(Wait.Seconds(0.5), "timer");
        Note(Tweens.Delay(0.5f, () => order.Add("callback")).AsTask(), "awaiter");

        // Half a second is 30 steps, so after 29 nothing may have finished and the next step
        // completes both.
        app.Step(29);
        Assert.Empty(order);
        app.Step();

        Assert.Equal(["callback", "awaiter", "timer"], order);

        void Note(Task task, string name) => After(task, () => order.Add(name)).Forget();
    }

    [Fact]
    public void AKilledTweenResumesItsAwaiterWithoutItsCompletionCallback()
    {
        using var app = TestApp.Start();
        var node = Scenes.Root.AddChild("Car");
        var completed = false;
        var task = node.TweenX(8, 1).OnComplete(() => completed = true).AsTask();

        app.Wait(0.5);
        node.KillTweens();
        app.Wait(1);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.False(completed);
        // At half its time the tween has covered three quarters of the way, 1 - 0.5² = 0.75 of 8.
        // The extra second shows that it stays there after the kill.
        Assert.Equal(6, node.Position.X, precision: 3);
    }

    [Fact]
    public void StepsReadTheirStartWhenTheyBeginAndNestedSequencesKeepTheirCallbacks()
    {
        using var app = TestApp.Start();
        var node = Scenes.Root.AddChild("Car");
        List<float> seen = [];
        // The relative step must read its start when its turn comes, at 10, and so end at 15. Read
        // at creation, the start would be 0 and the end 5.
        var inner = new Sequence().Append(node.TweenX(5, 0.2f).Relative()).OnStart(Look).OnComplete(Look);
        new Sequence().Append(node.TweenX(10, 0.2f)).Append(inner).AppendCallback(Look);

        app.Wait(0.4);

        // The three looks come from the inner start, the inner completion and the callback after
        // it.
        Assert.Equal([10, 15, 15], seen);

        void Look() => seen.Add(node.Position.X);
    }

    /// <summary>
    /// One pass takes 1 second, so 1.25 is a quarter into the second. Restart is then halfway from
    /// 0 to 4, and Yoyo is halfway back from 8 to 4. By 5 seconds both passes are over.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25, 2)]
    [InlineData(LoopType.Restart, 5, 8)]
    [InlineData(LoopType.Yoyo, 1.25, 6)]
    [InlineData(LoopType.Yoyo, 5, 0)]
    public void ALoopingSequenceReplaysItsSteps(LoopType type, double seconds, float expected)
    {
        using var app = TestApp.Start();
        var node = Scenes.Root.AddChild("Car");
        new Sequence()
            .Append(node.TweenX(4, 0.5f).WithEase(Ease.Linear))
            .Append(node.TweenX(8, 0.5f).WithEase(Ease.Linear))
            .WithLoops(2, type);

        app.Wait(seconds);

        Assert.Equal(expected, node.Position.X, precision: 2);
    }

    [Fact]
    public void OnlyRealTimeMovesWhileTheTimeScaleIsZero()
    {
        using var app = TestApp.Start();
        Time.Scale = 0;
        // The first two run in real time and the last two in scaled time, which stands still here.
        Task[] waits = [Tweens.Delay(1, null).InRealTime().AsTask(), Wait.RealSeconds(1), Tweens.Delay(1, null).AsTask(), Wait.Seconds(1)];

        app.Wait(1);

        Assert.Equal([true, true, false, false], waits.Select(wait => wait.IsCompleted));
    }

    private static async Task After(Task task, Action action)
    {
        await task;
        action();
    }
}
