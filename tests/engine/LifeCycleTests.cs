/*
 * Checks when the engine calls a component's handlers, what survives a change of scene and how far
 * an exception reaches. Probe writes each call with its node's name into the shared list, so the
 * tests can compare the exact order. The last test is about transforms only and leaves the list
 * alone.
 */
namespace Pebblemoor.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneCreatesAllThenEnablesAllThenStartsAll()
    {
        using var app = TestApp.Start(new AppDefinition
        {
            Scenes = [new("First", root => root.AddChild("a").Add(new Probe(_calls)).Node.AddChild("b").Add(new Probe(_calls)))],
            BeforeFirstScene = () => _calls.Add("before"),
            AfterFirstScene = () => _calls.Add("after"),
        });

        // The nested node comes after its parent within each phase, but no phase begins before the
        // one ahead is done for both. The "after" callback falls between enabling and starting.
        Assert.Equal(["before", "create a", "create b", "enable a", "enable b", "after", "start a", "start b"], _calls);
    }

    [Fact]
    public void ActivationThroughAParentRunsHandlersAtOnce()
    {
        using var app = TestApp.Start();
        var parent = Scenes.Root.AddChild("parent");
        parent.SetActive(false);
        parent.AddChild("a").Add(new Probe(_calls));
        // Under an inactive parent not even the create handler runs. It is put off until the first
        // activation.
        Assert.Empty(_calls);

        parent.SetActive(true);
        parent.SetActive(false);

        // No step was made in between, so the handlers ran inside SetActive itself, and the start
        // handler never got its turn.
        Assert.Equal(["create a", "enable a", "disable a"], _calls);
    }

    [Fact]
    public void AHeldSceneTakesOverOnlyWhenAllowedAndSparesWhatIsKept()
    {
        using var app = TestApp.Start(new AppDefinition { Scenes = [new("First", _ => { }), new("Second", _ => { })] });
        var passing = Scenes.Root.AddChild("a").Add(new Probe(_calls));
        var kept = Scenes.Root.AddChild("b").Add(new Probe(_calls));
        kept.Node.KeepAcrossScenes();
        // Far longer than the test runs, so the wait can only end by being cancelled along with
        // its component.
        var wait = Wait.Seconds(60, passing.DestroyToken);
        var load = Scenes.LoadAsync(1);
        // Set before any step is made, so the load can't finish first. It then stops at 0.9 until
        // it is allowed to go on.
        load.AllowActivation = false;

        app.Wait(1);
        Assert.Equal(("First", 0.9f), (Scenes.ActiveName, load.Progress));
        load.AllowActivation = true;
        app.Step();

        Assert.Equal("Second", Scenes.ActiveName);
        // The C# reference still points to an object. OrNull is what turns a destroyed one into
        // null.
        Assert.Null(passing.OrNull());
        Assert.True(wait.IsCanceled);
        Assert.True(kept.IsActiveAndEnabled);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnHandlerTaskOrCallback()
    {
        using var app = TestApp.Start();
        // The throwing handler comes first on purpose: a plain call of the delegate would stop
        // there and not reach the second.
        Action handlers = Throw;
        handlers += () => _calls.Add("handler");
        Tweens.Delay(0, Throw);
        Tweens.Delay(0, () => _calls.Add("tween"));
        Wait.Until(() => throw new InvalidOperationException()).Forget();

        handlers.Raise();
        app.Step();

        Assert.Equal(["handler", "tween"], _calls);
        // One error each from the handler, the tween and the wait's condition, all recorded rather
        // than thrown at the caller.
        Assert.Equal(3, app.TakeErrors().Count);

        static void Throw() => throw new InvalidOperationException();
    }

    [Fact]
    public void AParentScaledToNothingGivesNoNaN()
    {
        using var app = TestApp.Start();
        // A scale of 0 on Z can't be inverted, so working out the child's local values by plain
        // division would give infinity or NaN.
        var flat = Scenes.Root.AddChild(new Node("flat") { LocalScale = new Vector3(2, 2, 0), LocalEulerAngles = new Vector3(0, 0, 90) });
        var child = Scenes.Root.AddChild("child", new Vector3(4, 6, 1));

        child.SetParent(flat);

        // The parent flattens Z, so the child keeps its X and Y but ends up at 0 instead of 1.
        Assert.True(Vector3.Distance(new Vector3(4, 6, 0), child.Position) < 1e-4f);
        // X and Y are 1 / 2, which undoes the parent's scale, while Z stays 1 as there is nothing
        // to divide by.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), child.LocalScale);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"create {Node.Name}");

        protected override void OnEnable() => calls.Add($"enable {Node.Name}");

        protected override void OnStart() => calls.Add($"start {Node.Name}");

        protected override void OnDisable() => calls.Add($"disable {Node.Name}");
    }
}
