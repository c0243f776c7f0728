/*
 * Plays two linked clips on one node and checks the scale and the events at chosen steps.
 */
namespace Pebblemoor.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void AClipMovesItsNodeRaisesEachEventOnceAndHandsOverToTheNext()
    {
        using var app = TestApp.Start();
        var lid = Scenes.Root.AddChild("Lid");
        var open = new AnimationClip("Open", 1) { Next = "Idle" }.Scale(lid, (0, 1), (1, 3, Ease.Linear)).Event(0, "creak").Event(1, "burst");
        var idle = new AnimationClip("Idle", 1) { Loops = true }.Event(0.5f, "glint");
        var animator = lid.Add(new Animator { Clips = [open, idle], Speed = 2 });
        List<string> events = [];
        animator.EventReached += events.Add;

        animator.SetTrigger("Open");
        // At 60 steps a second and speed 2, step 15 is 0.5 s into the clip, halfway from scale 1
        // to 3.
        app.WaitUntil(() => Time.StepCount == 15);
        Assert.Equal(2, lid.LocalScale.X, 0.001);

        // Step 90 is 3 s of clip time: "Open" takes the first, then "Idle" loops twice and glints
        // at 1.5 and 2.5.
        app.WaitUntil(() => Time.StepCount == 90);
        Assert.Equal(3, lid.LocalScale.X);
        Assert.Equal(["creak", "burst", "glint", "glint"], events);
    }
}
