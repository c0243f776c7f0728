namespace _GameCore.Scripts;

/// <summary>Turns a situation into ordered steps: the flow says which apply, its order asset which may run and when.</summary>
public abstract class CommandFlowController<TOrder, TStep>
    where TOrder : CommandFlowOrder<TStep>
    where TStep : struct, Enum
{
    protected readonly List<CommandTemplate<TStep>> queue = [];
    protected int index = -1;

    public required TOrder flowOrder { get; init; }

    /// <summary>The most steps to keep; 0 or less keeps all.</summary>
    public int limit { get; init; } = -1;

    public bool CanBeExecuted => index < queue.Count;

    /// <summary>Adds a template for each step that applies now.</summary>
    public abstract void CheckFlow(CancellationToken cancellationToken = default);

    public virtual void Initialize(int startIndex = -1) => index = startIndex;

    public virtual void Execute() => index++;

    protected static CommandTemplate<TStep> CreateCommandTemplate(
        TStep type, object? commandData = null, Func<Task>? task = null, bool force = false, bool? withMask = null) =>
        new(type, commandData, task, force, withMask);

    protected abstract void CancelFlow();

    protected virtual void ClearQueue() => queue.Clear();

    protected virtual void ArrangeQueueBeforeExecution()
    {
        if (queue.Exists(MayRun))
        {
            queue.RemoveAll(template => !MayRun(template));
        }

        SortTheFlowInExecutionOrder();
    }

    protected virtual void LimitQueueBeforeExecution()
    {
        for (var i = queue.Count - 1; i >= 0 && limit > 0 && queue.Count > limit; i--)
        {
            if (!queue[i].force)
            {
                queue.RemoveAt(i);
            }
        }
    }

    protected void AddToQueue(CommandTemplate<TStep> template) => queue.Add(template);

    protected void SortTheFlowInExecutionOrder() => SortBy(GetExecutionOrder);

    protected void SortBy(Func<CommandTemplate<TStep>, int> order)
    {
        var stablySorted = queue.OrderBy(order).ToList();
        queue.Clear();
        queue.AddRange(stablySorted);
    }

    protected int GetExecutionOrder(CommandTemplate<TStep> template) => flowOrder.GetExecutionOrder(template.type);

    protected bool ExecutionOrderExists(CommandTemplate<TStep> template) => flowOrder.ExecutionOrderExists(template.type);

    /// <summary>For flows that use the command queue: hands it the current step, without starting it.</summary>
    protected void PushCurrentStep()
    {
        if (CanBeExecuted && queue[index].ToCommand() is { } command)
        {
            CommandManager.PushCommandInMainFlow(command, interrupt: false);
        }
    }

    /// <summary>For flows that use the command queue: executes every planned step, then sets the queue going.</summary>
    protected void ExecuteAll()
    {
        for (var remaining = queue.Count; remaining > 0; remaining--)
        {
            Execute();
        }

        CommandManager.Next();
    }

    private bool MayRun(CommandTemplate<TStep> template) => template.force || ExecutionOrderExists(template);
}
