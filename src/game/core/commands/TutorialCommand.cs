/*
 * Runs its task, starts the tutorial and then waits until Complete is called, which also tells the
 * tutorial to finish. A tutorial that can't be displayed is completed without being started.
 */
namespace _GameCore.Scripts;

/// <summary>Starts a tutorial and runs until it ends.</summary>
public sealed class TutorialCommand : BaseCommand
{
    public TutorialCommand(ITutorial tutorial, Func<Task>? task = null, bool withMask = false)
        : base(task, withMask)
    {
        this.tutorial = tutorial;
        tutorial.SetCommand(this);
    }

    public TutorialCommand(ITutorial tutorial, Enum startStep, Func<Task>? task = null, bool withMask = false)
        : this(tutorial.SetCustomStartIndex(startStep), task, withMask)
    {
    }

    public ITutorial tutorial { get; }

    public override string ToString() => $"{tutorial}";

    public override async Task Execute()
    {
        if (!TryShow(tutorial.Displayable))
        {
            return;
        }

        Begin();
        await RunTask();
        // The command may have been completed while the task ran, and then the tutorial must not
        // start.
        if (!isCompleted)
        {
            tutorial.StartTutorial();
        }

        await Wait.Until(() => isCompleted);
        Complete();
    }

    public override void Complete()
    {
        // Setting the flags first keeps a Complete call made during CompleteTutorial from ending
        // the tutorial twice.
        if (!isCompleted)
        {
            isRunning = false;
            isCompleted = true;
            tutorial.CompleteTutorial(false);
        }

        base.Complete();
    }
}
