namespace _GameCore.Scripts;

public static partial class CommandManager
{
    // A command that was taken out directly still counts as running, but ending it would not move the queue on.
    private static BaseCommand? RunningCommand => Current is { isRunning: true } current && IsQueued(current) ? current : null;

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

        if (interrupt && RunningCommand is { } onTop && subFlow is [{ isRunning: true }, ..])
        {
            subFlow.Clear();
            onTop.Interrupt();
            ChooseCurrent();
        }

        Enqueue(command, FlowType.Main, prepend);
        if (earlier is { isRunning: true })
        {
            earlier.Interrupt();
        }
        else if (interrupt)
        {
            MoveOnFrom(RunningCommand);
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
            MoveOnFrom(RunningCommand is { IsSubCommand: true } running ? running : null);
        }
    }

    private static void Enqueue(BaseCommand command, FlowType flowType, bool prepend)
    {
        command.flowType = flowType;
        var flow = FlowOf(command);
        flow.Insert(prepend ? 0 : flow.Count, command);
        command.OnCompleted += command.LeaveQueue;
    }

    private static void MoveOnFrom(BaseCommand? running)
    {
        if (running is null)
        {
            Next();
        }
        else
        {
            running.Interrupt();
        }
    }
}
