namespace _GameCore.Scripts;

/// <summary>Runs modal work one command at a time. The sub flow runs first, on top of whatever the main flow is showing.</summary>
public static partial class CommandManager
{
    private static readonly List<BaseCommand> mainFlow = [];
    private static readonly List<BaseCommand> subFlow = [];
    private static bool isMuted;

    public static BaseCommand? Current { get; private set; }

    /// <summary>False while muted: the queue then drops pushes and stands still.</summary>
    public static bool IsRunning => !isMuted;

    public static int WaitingMainCommandCount => mainFlow.Count;

    public static int WaitingSubCommandCount => subFlow.Count;

    public static int WaitingCommandCount => mainFlow.Count + subFlow.Count;

    public static bool IsThereAnyCommandInFlow() => WaitingCommandCount > 0;

    /// <summary>Starts the command whose turn it is, unless it is running already.</summary>
    public static void Next()
    {
        if (isMuted)
        {
            return;
        }

        ChooseCurrent();
        if (Current is null)
        {
            CommonSignal.OnAllCommandsCompleted.Raise();
        }
        else if (!Current.isRunning)
        {
            Current.Execute().Forget();
        }
    }

    /// <summary>Takes a command out of its flow without moving on.</summary>
    public static void RemoveCommandDirectly(BaseCommand? command)
    {
        if (isMuted || command is null)
        {
            return;
        }

        command.OnCompleted -= command.LeaveQueue;
        FlowOf(command).Remove(command);
    }

    public static void Reset()
    {
        if (!isMuted)
        {
            mainFlow.Clear();
            subFlow.Clear();
        }
    }

    /// <summary>Empties the queue and ends whatever is running.</summary>
    public static void Stop()
    {
        if (isMuted)
        {
            return;
        }

        var ending = mainFlow.Concat(subFlow).Where(command => command.isRunning).Prepend(Current).Distinct().ToList();
        Reset();
        foreach (var command in ending.Where(command => command is { isCompleted: false }))
        {
            command?.Interrupt();
        }
    }

    /// <summary>Drops everything ahead of the given command, which must be queued, and goes on with it.</summary>
    public static void Rollback(BaseCommand commandToRollback)
    {
        if (isMuted || Current is null || !IsQueued(commandToRollback))
        {
            return;
        }

        while (Current is { } ahead && ahead != commandToRollback)
        {
            RemoveCommandDirectly(ahead);
            if (ahead.isRunning)
            {
                ahead.Interrupt();
            }

            ChooseCurrent();
        }

        Next();
    }

    public static void Mute() => isMuted = true;

    public static void Unmute()
    {
        isMuted = false;
        var completedMeanwhile = mainFlow.RemoveAll(command => command.isCompleted) + subFlow.RemoveAll(command => command.isCompleted);
        if (completedMeanwhile > 0)
        {
            Next();
        }
    }

    internal static void RemoveCommand(BaseCommand completed)
    {
        RemoveCommandDirectly(completed);
        if (Current is not null)
        {
            Next();
        }
    }

    private static List<BaseCommand> FlowOf(BaseCommand command) => command.IsSubCommand ? subFlow : mainFlow;

    private static bool IsQueued(BaseCommand command) => FlowOf(command).Contains(command);

    private static void ChooseCurrent() =>
        Current = subFlow.FirstOrDefault() ?? mainFlow.FindLast(command => command.isRunning) ?? mainFlow.FirstOrDefault();
}
