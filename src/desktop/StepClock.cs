namespace Pebblemoor.Desktop;

/// <summary>Turns real time into whole game steps, whatever the rate of drawing.</summary>
public sealed class StepClock
{
    /// <summary>Time beyond this many steps is dropped: after a stall the game goes on rather than leaping ahead.</summary>
    public const int MaxStepsPerFrame = 8;

    private const double StepSeconds = 1.0 / Time.StepsPerSecond;

    private double _nextStepAt;

    /// <summary>How many steps have fallen due since the last call.</summary>
    public int TakeDueSteps(double now)
    {
        var due = now < _nextStepAt ? 0 : (int)((now - _nextStepAt) / StepSeconds) + 1;
        _nextStepAt += due * StepSeconds;
        return Math.Min(due, MaxStepsPerFrame);
    }

    /// <summary>How long to sleep before the next frame of a given rate.</summary>
    public TimeSpan TimeToNextFrame(double now, int frameRate)
    {
        var stepsPerFrame = frameRate > 0 ? Math.Clamp(Time.StepsPerSecond / frameRate, 1, MaxStepsPerFrame) : 1;
        return TimeSpan.FromSeconds(Math.Max(0, _nextStepAt + (stepsPerFrame - 1) * StepSeconds - now));
    }
}
