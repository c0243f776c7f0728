namespace _GameCore.Scripts;

/// <summary>One planned step of a flow: a panel to show or a task to run. A forced step survives the order asset and the limit.</summary>
public readonly record struct CommandTemplate<T>(
    T type,
    object? commandData = null,
    Func<Task>? task = null,
    bool force = false,
    bool? withMask = null)
    where T : struct, Enum
{
    /// <summary>The command that carries the step out, or null when the step has nothing to do.</summary>
    public BaseCommand? ToCommand() => commandData is Panel panel
        ? new PanelCommand(panel, task, withMask ?? true)
        : task is null ? null : new BaseCommand(task, withMask ?? false);
}
