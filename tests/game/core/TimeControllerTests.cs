/*
 * Covers the clock that sends ticks to listeners and runs actions when the app pauses. Listeners
 * add the seconds they receive to _heard, so lists and sums show both live ticks and time spent
 * away. Time away comes either from a pause or from the stored end of the last session.
 */
using static _GameCore.Scripts.TimeController;

namespace Pebblemoor.Tests;

public sealed class TimeControllerTests
{
    private readonly List<float> _heard = [];

    [Fact]
    public void SecondsTickInRealTimeAndTimeAwayArrivesInOnePiece()
    {
        using var app = Framework.Start();
        var clock = Framework.Add(new TimeController());
        // This failing listener is registered first, to prove that its exception does not keep the
        // tick from the next one.
        clock.RegisterListener(_ => throw new InvalidOperationException(), Sensitivity.Seconds);
        clock.RegisterListener(_heard.Add, Sensitivity.Seconds, checkElapsedTime: true);
        // Stops scaled time, so the ticks can come only from real time.
        Time.Scale = 0;

        app.Wait(2.5);
        app.PauseFor(TimeSpan.FromSeconds(90));

        Assert.Equal([1, 1, 90], _heard);
        // One error for each delivery: two ticks of 1 s and the single 90 s one.
        Assert.Equal(3, app.TakeErrors().Count);
    }

    [Theory]
    [InlineData(400, 365)]
    [InlineData(2, 2)]
    [InlineData(-1, 0)]
    public void TimeAwayIsCappedAndCreditedOnlyOnceEvenWithoutAPause(int daysAway, int daysCredited)
    {
        using var app = Framework.Start();
        VNPlayerPrefs.SetDateTime("LastSessionEndDate", Time.UtcNow.AddDays(-daysAway));

        // The second clock finds the same stored key. The sum covers both runs, so crediting the
        // absence twice would double it.
        for (var run = 0; run < 2; run++)
        {
            var clock = Framework.Add(new TimeController());
            clock.RegisterListener(_heard.Add, Sensitivity.Seconds, checkElapsedTime: true);
            clock.Node.Destroy();
        }

        Assert.Equal(daysCredited * 86400f, _heard.Sum());
    }

    [Fact]
    public void PauseActionsRunByPriorityThenByRegistration()
    {
        using var app = Framework.Start();
        var clock = Framework.Add(new TimeController());
        var order = "";
        foreach (var (name, priority) in new[] { ("d", -1), ("b", 0), ("a", 5), ("c", 0) })
        {
            // Higher priority runs first and equal ones keep their registration order: a (5), b
            // and c (0), d (-1). Names are added for the pause alone, so the resume call leaves
            // the text as it is.
            clock.RegisterOnApplicationPauseAction(paused => order += paused ? name : "", priority);
        }

        app.PauseFor(TimeSpan.Zero);

        Assert.Equal("abcd", order);
    }
}
