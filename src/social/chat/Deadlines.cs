namespace VelmoraSocial;

/// <summary>The chat's time-outs. They count game time, so they stand still while the time scale is 0.</summary>
internal static class Deadlines
{
    /// <summary>False if time ran out first, in which case the task is left running. The task's own failure is passed on.</summary>
    public static async Task<bool> EndsWithin(this Task task, double seconds, CancellationToken token = default)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(token);
        await Task.WhenAny(task, Wait.Seconds(seconds, timer.Token));
        timer.Cancel();
        if (!task.IsCompleted)
        {
            token.ThrowIfCancellationRequested();
            return false;
        }

        await task;
        return true;
    }
}
