namespace _GameCore.Scripts;

/// <summary>Asks before a level is given up. Each press of its action button runs the next step of its flow.</summary>
public sealed class QuitPanel : ThemedPanel
{
    private const float ContentSeconds = 0.5f;

    public required QuarvelText header;
    public required QuitPanelFlowController flowController;
    public required Node customContentsParent;
    public required Label actionButtonText;

    private readonly List<CustomContentArea?> customContents = [];
    private QuitAction quitAction;
    private Sequence? sequence;
    private int cachedCustomContentAreaIndex;

    /// <summary>Only the button's word: the flow decides what quitting does.</summary>
    public enum QuitAction
    {
        Leave = 0,
        Restart = 1,
    }

    public static string CaptionOf(QuitAction action) => (action is QuitAction.Restart ? "Restart" : "Leave").Localize();

    /// <summary>Opens the panel in place of whatever is showing.</summary>
    public static void Show(QuitAction action)
    {
        var panel = SO_PanelInitializer.instance.GetPanel<QuitPanel>();
        CommandManager.PushCommandInMainFlow(new PanelCommand(panel, BaseCommand.AtOnce(() => panel.SetQuitAction(action))), prepend: true);
    }

    public override void Initialize()
    {
        flowController.quitPanel = this;
        InitializeButtons();
    }

    public void InitializeButtons()
    {
        RemoveAllListeners();
        cancelButton?.Clicked += Resume;
        actionButton?.Clicked += flowController.Execute;
    }

    public void SetQuitAction(QuitAction quitAction)
    {
        this.quitAction = quitAction;

        // A win can close the panel from outside, with its blocks still listed.
        ResetCustomContents(sceneTransition: false);
        flowController.Initialize();
        SetContent();
    }

    public void SetContent()
    {
        header.Text = "Are You Sure?";
        actionButtonText.Text = CaptionOf(quitAction);
    }

    public void Resume()
    {
        EventLogger.instance?.LogLevelResumed();
        CommonSignal.SetInputState.Raise(true);
        Close().Forget();
        GameManager.instance.Resume();
        ResetCustomContents(sceneTransition: false);
    }

    public override async Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        await base.Close(callback, ignoreCommand);
        sequence?.Kill();
    }

    /// <summary>With <paramref name="sceneTransition"/> the blocks are left to the pool reset of the coming scene load.</summary>
    public void ResetCustomContents(bool sceneTransition)
    {
        cachedCustomContentAreaIndex = 0;
        if (!sceneTransition)
        {
            customContents.ForEach(area => area.OrNull()?.ResetObject());
        }

        customContents.Clear();
    }

    public T CreateCustomContentArea<T>(ObjectType objectType)
        where T : CustomContentArea
    {
        var area = PoolFactory.instance.GetObject<T>(objectType, customContentsParent);
        area.canvasGroup.Alpha = customContents.Count == 0 ? 1 : 0;
        area.rectTransform.AnchoredPosition = Vector2.Zero;
        area.Initialize();
        customContents.Add(area);
        return area;
    }

    /// <summary>Swaps the shown block for the next; the last one is shown again.</summary>
    public Task LoadContentArea()
    {
        if (cachedCustomContentAreaIndex + 1 < customContents.Count)
        {
            customContents[cachedCustomContentAreaIndex]?.ResetObject();
            customContents[cachedCustomContentAreaIndex++] = null;
        }

        if (customContents.ElementAtOrDefault(cachedCustomContentAreaIndex) is not { } area)
        {
            return Task.CompletedTask;
        }

        sequence?.Kill();
        area.Node.LocalScale = Vector3.Zero;
        sequence = new Sequence()
            .Join(area.canvasGroup.TweenAlpha(1, ContentSeconds))
            .Join(area.Node.TweenScale(Vector3.One, ContentSeconds).WithEase(Ease.OutBack));
        return sequence.AsTask();
    }
}
