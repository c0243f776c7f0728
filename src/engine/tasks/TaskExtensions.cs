namespace Pebblemoor.Engine;

/// <summary>Ways to end a task without an exception getting loose.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on its own. A failure is logged; a cancellation is none.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            _ = LogFailure(task);
        }
    }

    /// <summary>Awaits the task, and answers true where it would have thrown a cancellation.</summary>
    public static async Task<bool> WasCancelled(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (task.IsFaulted)
        {
            await task;
        }

        return task.IsCanceled;
    }

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task.WasCancelled();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
