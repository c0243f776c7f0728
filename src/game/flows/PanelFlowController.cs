namespace _GameCore.Scripts;

/// <summary>A flow inside one panel, apart from the command queue: its first step runs at once, each further one on demand.</summary>
public abstract class PanelFlowController<TOrder, TStep> : CommandFlowController<TOrder, TStep>
    where TOrder : CommandFlowOrder<TStep>
    where TStep : struct, Enum
{
    public override void Initialize(int startIndex = -1)
    {
        ClearQueue();
        base.Initialize(startIndex);
        CheckFlow();
        ArrangeQueueBeforeExecution();
        Execute();
    }

    public override void Execute()
    {
        base.Execute();
        if (CanBeExecuted)
        {
            queue[index].task?.Invoke().Forget();
        }
    }

    protected override void ArrangeQueueBeforeExecution()
    {
        base.ArrangeQueueBeforeExecution();
        LimitQueueBeforeExecution();
    }

    protected override void CancelFlow()
    {
    }
}
