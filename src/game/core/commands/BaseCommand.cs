namespace _GameCore.Scripts;

/// <summary>A piece of modal work for the command queue: by default, a task to run to its end.</summary>
public class BaseCommand(Func<Task>? task, bool withMask = false)
{
    private static readonly Color LogColor = new(1f, 235f / 255f, 4f / 255f, 1f);

    public event Action? OnCompleted;

    public Func<Task>? task { get; } = task;

    public bool withMask { get; } = withMask;

    public bool isRunning { get; protected set; }

    public bool isCompleted { get; protected set; }

    public FlowType flowType { get; internal set; }

    public bool IsSubCommand => flowType == FlowType.Sub;

    /// <summary>Wraps work that needs no waiting as the task of a command.</summary>
    public static Func<Task> AtOnce(Action work) => () =>
    {
        work();
        return Task.CompletedTask;
    };

    public override string ToString() => task?.Method.Name ?? GetType().Name;

    public virtual async Task Execute()
    {
        Begin();
        await RunTask();
        Complete();
    }

    public virtual void Complete()
    {
        isRunning = false;
        isCompleted = true;
        var handlers = OnCompleted;
        OnCompleted = null;
        handlers.Raise();
        CommonSignal.OnAnyCommandCompleted.Raise(this);
    }

    /// <summary>The queue's completion handler; as an instance method it knows which command completed.</summary>
    internal void LeaveQueue() => CommandManager.RemoveCommand(this);

    /// <summary>Ends the command before its time, on the queue's behalf.</summary>
    internal virtual void Interrupt() => Complete();

    protected void Begin()
    {
        isRunning = true;
        CommonSignal.OnAnyCommandStarted.Raise(this);
    }

    /// <summary>Never throws: a task that fails or is cancelled must not block the commands behind it.</summary>
    protected async Task RunTask()
    {
        try
        {
            await (task?.Invoke() ?? Task.CompletedTask);
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is an ordinary way to end.
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Logs the start of something to show; what can't be shown now is completed at once.</summary>
    protected bool TryShow(bool displayable)
    {
        Log.Debug(displayable ? "Execute Command:" : "Execute Command as Auto Complete:", this, color: LogColor);
        if (!displayable)
        {
            Complete();
        }

        return displayable;
    }
}
