namespace _GameCore.Scripts;

public static partial class CommandManager
{
    // A command that was taken out directly still counts as running, but ending it would not move the queue on.
    private static bool IsCurrentRunning => Current is { isRunning: true } current && IsQueued(current);

    /// <summary>Queues a command. With <paramref name="interrupt"/> whatever is running ends; without, the pusher calls Next.</summary>
    public static void PushCommandInMainFlow(BaseCommand command, bool interrupt = true, bool prepend = false)
    {
        if (isMuted)
        {
            return;
        }

        var earlier = command is PanelCommand pushed ? mainFlow.OfType<PanelCommand>().FirstOrDefault(c => c.panel == pushed.panel) : null;
        if (earlier is { isRunning: false })
        {
            RemoveCommandDirectly(earlier);
        }

        if (interrupt && IsCurrentRunning && subFlow is [{ isRunning: true }, ..])
        {
            subFlow.Clear();
            CompleteCurrentCommand();
            ChooseCurrent();
        }

        Enqueue(command, FlowType.Main, prepend);
        if (earlier is { isRunning: true })
        {
            earlier.Interrupt();
        }
        else if (interrupt)
        {
            MoveOn(endCurrent: IsCurrentRunning);
        }
    }

    /// <summary>Queues a command on top of the main flow. With <paramref name="interrupt"/> a running sub command ends.</summary>
    public static void PushCommandInSubFlow(BaseCommand command, bool interrupt = true, bool prepend = false)
    {
        if (isMuted)
        {
            return;
        }

        Enqueue(command, FlowType.Sub, prepend);
        if (interrupt)
        {
            MoveOn(endCurrent: IsCurrentRunning && Current is { IsSubCommand: true });
        }
    }

    private static void Enqueue(BaseCommand command, FlowType flowType, bool prepend)
    {
        command.flowType = flowType;
        var flow = FlowOf(command);
        flow.Insert(prepend ? 0 : flow.Count, command);
        command.OnCompleted += command.LeaveQueue;
    }

    private static void CompleteCurrentCommand() => Current?.Interrupt();

    private static void MoveOn(bool endCurrent)
    {
        if (endCurrent)
        {
            CompleteCurrentCommand();
        }
        else
        {
            Next();
        }
    }
}
