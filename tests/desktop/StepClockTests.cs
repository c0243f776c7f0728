/*
 * Feeds StepClock made-up times and checks how many steps of a sixtieth of a second it hands out.
 */
using Pebblemoor.Desktop;

namespace Pebblemoor.Tests;

public sealed class StepClockTests
{
    [Theory]
    [InlineData(23)]
    [InlineData(144)]
    public void TheGameRunsSixtyStepsASecondAtAnyRateOfDrawing(int framesPerSecond)
    {
        var clock = new StepClock();

        // The extra frame makes the times run from 0 to 10 seconds inclusive: 600 steps, and
        // perhaps one for the very first frame.
        var steps = Enumerable.Range(0, 10 * framesPerSecond + 1).Sum(frame => clock.TakeDueSteps((double)frame / framesPerSecond));

        Assert.InRange(steps, 600, 601);
    }

    [Fact]
    public void AStallIsDroppedRatherThanCaughtUp()
    {
        var clock = new StepClock();

        Assert.Equal(StepClock.MaxStepsPerFrame, clock.TakeDueSteps(5.005));
        // Only 5 ms have passed, less than a step of 16.7 ms, so any step here would be left over
        // from the stall.
        Assert.Equal(0, clock.TakeDueSteps(5.01));
        // Steps stay on multiples of 1/60 s: the next falls at 5.0167, which is 6.7 ms after 5.01.
        Assert.Equal(1 / 60.0 - 0.01, clock.TimeToNextFrame(5.01, frameRate: 60).TotalSeconds, 4);
    }
}
