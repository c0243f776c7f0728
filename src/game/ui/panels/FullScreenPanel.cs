namespace _GameCore.Scripts;

/// <summary>A panel that covers the screen and plays feedback effects as it opens and closes. It calls no callbacks.</summary>
public abstract class FullScreenPanel : Panel
{
    public required CanvasGroup canvasGroup;
    public FeedbackPlayer? openFeedback;
    public FeedbackPlayer? closeFeedback;
    public bool isActive;

    /// <summary>Puts the content back to its start state.</summary>
    public abstract void ResetPanel();

    public virtual void SetState(bool isActive)
    {
        this.isActive = isActive;
        if (!isActive)
        {
            canvasGroup.Node.SetActive(false);
            return;
        }

        canvasGroup.Alpha = 1;
        canvasGroup.Node.SetActive(true);
        ResetPanel();
    }

    public override Task Open(Action? callback = null)
    {
        Node.MoveToFront();
        Node.SetActive(true);
        SetState(true);
        openFeedback?.Play();
        return Task.CompletedTask;
    }

    public override async Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        // The panel may be queued again while its feedback plays; that newer command is not the one that ends here.
        var closing = command;
        if (closeFeedback is not null)
        {
            closeFeedback.Play();
            if (await Wait.Seconds(closeFeedback.TotalDuration, DestroyToken).WasCancelled())
            {
                return;
            }
        }

        SetState(false);
        ResetPoolableMask();
        EndCommand(closing, ignoreCommand);
        if (ignoreCommand)
        {
            CommonSignal.InputMaskStateChanged.Raise(false);
        }
    }
}
