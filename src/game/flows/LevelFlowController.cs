namespace _GameCore.Scripts;

/// <summary>A flow that begins or ends a level: it takes the command queue over and closes the interface gate.</summary>
public abstract class LevelFlowController<TOrder, TStep> : CommandFlowController<TOrder, TStep>
    where TOrder : CommandFlowOrder<TStep>
    where TStep : struct, Enum
{
    /// <summary>Ends the flow's waits.</summary>
    protected virtual CancellationTokenSource CancellationTokenSource => CurrentBoard.Gameplay.SceneCancellationTokenSource;

    public override void Initialize(int startIndex = -1)
    {
        CommandManager.Stop();
        ClearQueue();
        base.Initialize(startIndex);
        CommonSignal.SetInputState.Raise(false);
        BeforeSteps();
        CheckFlow(CancellationTokenSource.Token);
        ArrangeQueueBeforeExecution();
        ExecuteAll();
    }

    public override void Execute()
    {
        base.Execute();
        PushCurrentStep();
    }

    protected static Func<Task> AtOnce(Action work) => BaseCommand.AtOnce(work);

    protected static void HideTopBar() => CurrentBoard.Gameplay.UIController.topBar.SetActive(false);

    /// <summary>Runs once the queue has been stopped, before the steps are planned.</summary>
    protected virtual void BeforeSteps()
    {
    }

    protected override void CancelFlow()
    {
        CancellationTokenSource.Cancel();
        InputHandler.instance?.DisableInputDown();
    }

    protected void AddStep(TStep type, Func<Task> task) => AddToQueue(CreateCommandTemplate(type, task: task));
}
