/*
 * Rebuilds the menu's queue of pop-ups on each initialization: it stops the running commands,
 * collects the steps that are due, trims and sorts them, and runs what is left. A step does not
 * show its panel itself but pushes a command for it into the main flow.
 */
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
        if (AdManager.instance.NoAdsPanelReadyToShow)
        {
            AddToQueue(CreateCommandTemplate(MenuFlowCommandType.ShowNoAdsPanel, task: ShowNoAdsPanel));
        }
    }

    public override void Execute()
    {
        base.Execute();
        PushCurrentStep();
    }

    protected override void CancelFlow() => ClearQueue();

    protected override void ArrangeQueueBeforeExecution()
    {
        // Steps that are forced or listed in the creation order drive out all others. If there are
        // none, only the first queued step stays.
        if (queue.Exists(IsChosen))
        {
            queue.RemoveAll(template => !IsChosen(template));
        }
        else if (queue.Count > 1)
        {
            queue.RemoveRange(1, queue.Count - 1);
        }

        // The creation order has to be in place when the limit is applied; the order of showing is
        // set last, for the steps that remain.
        SortTheFlowInCreationOrder();
        LimitQueueBeforeExecution();
        SortTheFlowInExecutionOrder();
    }

    private static Task ShowNoAdsPanel()
    {
        CommandManager.PushCommandInMainFlow(NoAdsPanel.Command(NoAdsPanel.NoAdsPanelOpenSource.MenuForce), interrupt: true, prepend: true);
        // The step is complete as soon as the command is pushed; it does not wait for the panel to
        // close.
        return Task.CompletedTask;
    }

    private bool IsChosen(CommandTemplate<MenuFlowCommandType> template) => template.force || CreationOrderExists(template);

    /// <summary>
    /// A forced step may be missing from the creation order. It gets the length of that list, one
    /// above the last listed position.
    /// </summary>
    private int GetCreationOrder(CommandTemplate<MenuFlowCommandType> template) => flowOrder.GetCreationOrder(template.type);

    private bool CreationOrderExists(CommandTemplate<MenuFlowCommandType> template) => flowOrder.CreationOrderExists(template.type);

    private void SortTheFlowInCreationOrder() => SortBy(GetCreationOrder);
}
