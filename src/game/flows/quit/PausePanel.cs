namespace _GameCore.Scripts;

/// <summary>Holds a level while the player changes settings, and offers to resume or to quit.</summary>
public sealed class PausePanel : ThemedPanel
{
    public required CustomButton quitButton;
    public required Label actionButtonText;

    private static QuitPanel.QuitAction QuitAction =>
        GameManager.instance.IsBeforeMenu ? QuitPanel.QuitAction.Restart : QuitPanel.QuitAction.Leave;

    public override void Initialize()
    {
        actionButton?.Clicked += Resume;
        cancelButton?.Clicked += Resume;
        quitButton.Clicked += OnQuitButtonClicked;
    }

    public override Task Open(Action? callback = null)
    {
        CommonSignal.SetInputState.Raise(true);
        actionButtonText.Text = QuitPanel.CaptionOf(QuitAction);
        return base.Open(callback);
    }

    public void Resume()
    {
        EventLogger.instance?.LogLevelResumed();
        CommonSignal.SetInputState.Raise(true);
        Close().Forget();
        GameManager.instance.Resume();
    }

    /// <summary>Before the first tap there is nothing to lose, so nothing is asked.</summary>
    public void OnQuitButtonClicked()
    {
        if (FirstInputTracker.HasReceived)
        {
            ShowQuitPanel();
        }
        else
        {
            SceneLoader.instance.LoadScene(GameManager.instance.SceneBetweenLevels).Forget();
        }
    }

    public void ShowQuitPanel() => QuitPanel.Show(QuitAction);
}
