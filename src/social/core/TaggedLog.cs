namespace VelmoraSocial;

/// <summary>The SDK's log under one tag, and the ways in which an operation's failure passes through it.</summary>
internal sealed class TaggedLog(string tag)
{
    public void Info(string message) => VelmoraLog.Log(tag, message);

    public void Error(string message) => VelmoraLog.LogError(tag, message);

    /// <summary>Tells the caller, then the log.</summary>
    public void Refuse(string message, Action<string>? onError)
    {
        onError.Raise(message);
        Error(message);
    }

    /// <summary>Logs only what is thrown before the operation has a task. The task's own failure is for the layer above.</summary>
    public TTask Start<TTask>(Func<TTask> start, string prefix)
        where TTask : Task
    {
        try
        {
            return start();
        }
        catch (Exception exception)
        {
            Error(prefix + exception.Message);
            throw;
        }
    }

    /// <summary>Logs a failure, and fails with what <paramref name="wrap"/> makes of it.</summary>
    public async Task<T> OrThrow<T>(Func<Task<T>> operation, string prefix, Func<Exception, Exception>? wrap = null)
    {
        try
        {
            return await operation();
        }
        catch (Exception exception)
        {
            Error(prefix + exception.Message);
            if (wrap is null)
            {
                throw;
            }

            throw wrap(exception);
        }
    }

    public Task OrThrow(Func<Task> operation, string prefix, Func<Exception, Exception> wrap) =>
        OrThrow(() => TrueOnceDone(operation), prefix, wrap);

    /// <summary>Logs a failure, and answers <paramref name="fallback"/> instead.</summary>
    public async Task<T> OrElse<T>(Func<Task<T>> operation, string prefix, T fallback)
    {
        try
        {
            return await operation();
        }
        catch (Exception exception)
        {
            Error(prefix + exception.Message);
            return fallback;
        }
    }

    public Task<bool> Succeeds(Func<Task> operation, string prefix) => OrElse(() => TrueOnceDone(operation), prefix, false);

    private static async Task<bool> TrueOnceDone(Func<Task> operation)
    {
        await operation();
        return true;
    }
}
