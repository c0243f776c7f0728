using System.Diagnostics;

namespace Pebblemoor.Bench;

/// <summary>Time on the clock, processor time of all threads together, and bytes allocated by this thread.</summary>
internal readonly record struct Cost(double Milliseconds, double ProcessorMilliseconds, double Bytes)
{
    /// <summary>Since some moment in the past: only the difference of two readings means anything.</summary>
    public static Cost SoFar => new(
        Stopwatch.GetElapsedTime(0).TotalMilliseconds,
        Environment.CpuUsage.TotalTime.TotalMilliseconds,
        GC.GetAllocatedBytesForCurrentThread());

    public static Cost operator -(Cost end, Cost start) =>
        new(end.Milliseconds - start.Milliseconds, end.ProcessorMilliseconds - start.ProcessorMilliseconds, end.Bytes - start.Bytes);
}
