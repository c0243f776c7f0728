/*
 * Runs a lesson as a queue of steps that a subclass fills in CheckFlow. StartTutorial sets the
 * game status and calls Initialize, which builds the queue and executes from the start index.
 * CompleteStep executes again, and once nothing can be executed the lesson completes.
 */
namespace _GameCore.Modules.Tutorials;

/// <summary>A lesson that runs whenever its level starts. Nothing is stored of it.</summary>
public abstract class StarterTutorial<TOrder, TStep> : CommandFlowController<TOrder, TStep>, ITutorial
    where TOrder : CommandFlowOrder<TStep>
    where TStep : struct, Enum
{
    public virtual bool Displayable => LevelIds.AsNumber(LevelSystem.instance.LevelID) == TargetLevelIndex;

    public abstract int TargetLevelIndex { get; }

    public virtual string? RemoteKey => null;

    public bool IsActive { get; set; }

    public TutorialCommand? Command { get; set; }

    public int? CustomStartIndex { get; set; }

    public Enum CurrentStep => queue[index].type;

    public T? GetRemoteValue<T>(T fallbackValue) =>
        string.IsNullOrEmpty(RemoteKey) ? default : RemoteDataController.instance.GetValue(RemoteKey, fallbackValue);

    public virtual void StartTutorial()
    {
        GameManager.instance.SetGameStatus(GameStatus.Tutorial);
        IsActive = true;
        Initialize(CustomStartIndex ?? -1);
    }

    public override void Initialize(int startIndex = -1)
    {
        ClearQueue();
        base.Initialize(startIndex);
        CheckFlow(TutorialsHelper.TutorialsCancellationTokenSource.Token);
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
        else
        {
            CompleteTutorial(true);
        }
    }

    public virtual void CompleteTutorial(bool completeCommand)
    {
        // A running command is completed instead, and the cleanup below is left to a call that
        // passes false or finds the command no longer running.
        if (completeCommand && Command is { isRunning: true })
        {
            this.CompleteCommand();
            return;
        }

        ClearQueue();
        this.ResetCustomStartIndex();
        // Ends a step still waiting on the token that Initialize handed to CheckFlow.
        TutorialsHelper.TutorialsCancellationTokenSource.Cancel();
        IsActive = false;
        GameManager.instance.RemoveFromGameStatus(GameStatus.Tutorial);
    }

    public void CompleteStep() => Execute();

    public void SetIndex(Enum step) => index = Convert.ToInt32(step);

    public ITutorial SetCustomStartIndex(Enum step)
    {
        // One less than the step's place, in line with the default start of -1: place 0 gives -1,
        // place 2 gives 1.
        CustomStartIndex = flowOrder.executionOrder.IndexOf((TStep)step) - 1;
        return this;
    }

    protected override void CancelFlow() => CompleteTutorial(true);
}
