namespace _GameCore.Modules.Menu;

/// <summary>Shows the pop-ups that are due when the menu opens.</summary>
public sealed class MenuFlowController : CommandFlowController<MenuFlowOrder, MenuFlowCommandType>
{
    public override void Initialize(int startIndex = -1)
    {
        CommandManager.Stop();
        ClearQueue();
        base.Initialize(startIndex);
        CheckFlow();
        ArrangeQueueBeforeExecution();
        ExecuteAll();
    }

    public override void CheckFlow(CancellationToken cancellationToken = default)
    {
        // TODO(ads): when AdManager.NoAdsPanelReadyToShow, AddToQueue(CreateCommandTemplate(MenuFlowCommandType.ShowNoAdsPanel, task: ..)):
        // push PanelCommand(NoAdsPanel, SetLastShownCountForNoAdsPanelSeen + SetOpenSource(MenuForce)), interrupt and prepend.
    }

    public override void Execute()
    {
        base.Execute();
        PushCurrentStep();
    }

    protected override void CancelFlow() => ClearQueue();

    protected override void ArrangeQueueBeforeExecution()
    {
        if (queue.Exists(IsChosen))
        {
            queue.RemoveAll(template => !IsChosen(template));
        }
        else if (queue.Count > 1)
        {
            queue.RemoveRange(1, queue.Count - 1);
        }

        SortTheFlowInCreationOrder();
        LimitQueueBeforeExecution();
        SortTheFlowInExecutionOrder();
    }

    private bool IsChosen(CommandTemplate<MenuFlowCommandType> template) => template.force || CreationOrderExists(template);

    private int GetCreationOrder(CommandTemplate<MenuFlowCommandType> template) => flowOrder.GetCreationOrder(template.type);

    private bool CreationOrderExists(CommandTemplate<MenuFlowCommandType> template) => flowOrder.CreationOrderExists(template.type);

    private void SortTheFlowInCreationOrder() => SortBy(GetCreationOrder);
}
