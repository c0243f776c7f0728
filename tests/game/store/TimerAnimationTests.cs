/*
 * Checks that a TimerAnimation holds its first frame until the next whole second of
 * TimeController, and starts over each time it is shown. The clip's value drives turn, and a
 * listener counts the seconds in ticks.
 */
namespace Pebblemoor.Tests;

public sealed class TimerAnimationTests
{
    [Fact]
    public void ItStartsOverAtTheFirstWholeSecondAfterItIsShown()
    {
        using var game = Play.Menu();
        var (turn, ticks) = (0f, 0);
        var clock = new Node("Clock");
        var clip = new AnimationClip("Tick", 10).Value(value => turn = value, (0, 0), (10, 1));
        clock.Add(new TimerAnimation { animator = clock.Add(new Animator { Clips = [clip], DefaultClip = clip.Name }) });
        TimeController.instance.RegisterListener(_ => ticks++, TimeController.Sensitivity.Seconds);
        clock.SetParent(null);

        for (var showing = 0; showing < 2; showing++)
        {
            var shownAt = ticks;
            clock.SetActive(true);
            // Stepping stops at the first tick. The bound of 90 keeps a clock that never ticks
            // from hanging the test.
            for (var step = 0; step < 90 && ticks == shownAt; step++)
            {
                Assert.Equal(0, turn);
                game.Step();
            }

            game.Wait(0.3);
            Assert.NotEqual(0, turn);
            clock.SetActive(false);
        }
    }
}
