/*
 * Fills the bar and turns its taps into pauses. Settings and retry go through PauseFor, which
 * leaves the actual pausing to the panel methods of UIController. The coin indicator goes through
 * VisitStore, which pauses the game itself and queues two commands: the store, and then
 * ResumePlay.
 */
namespace _Project.Scripts;

/// <summary>The bar above the board: coins, the level's number, retry and pause.</summary>
public sealed class TopBar : Bar
{
    public required Label levelText;
    public required Node container;
    public required CustomButton settingsButton;
    public required CustomButton retryButton;
    public required CoinIndicator coinIndicator;

    public override void Initialize()
    {
        SetLevelText();
        // Initialize runs each time the bar is enabled. Without clearing the listeners first, a
        // bar enabled twice would handle one tap twice.
        settingsButton.RemoveAllListeners();
        settingsButton.Clicked += OnClickSettingsButton;
        retryButton.RemoveAllListeners();
        retryButton.Clicked += OnClickRetryButton;
        coinIndicator.SetOnClickCustomAction(VisitStore);
        base.Initialize();
    }

    public void SetLevelText() => levelText.Text = LevelSystem.instance.LevelText;

    public void SetActive(bool active) => container.SetActive(active);

    /// <summary>
    /// CurrentBoard.Gameplay is read here, before PauseFor looks at the status, so without a loaded
    /// game scene a tap throws.
    /// </summary>
    public void OnClickSettingsButton() => PauseFor(CurrentBoard.Gameplay.UIController.ShowSettingsPanel);

    public void OnClickRetryButton() => PauseFor(CurrentBoard.Gameplay.UIController.ShowRetryPanel);

    // A finished level can't be paused: the panel would cut its win short, or its offer would go on underneath.
    private static void PauseFor(Action showPanel)
    {
        if (!GameManager.instance.GameStatusContains(GameStatus.Finished))
        {
            EventLogger.instance?.LogLevelPaused();
            showPanel();
        }
    }

    private static void VisitStore()
    {
        // Stricter than PauseFor: the level must be in play, so a tap during a pause neither logs
        // a second pause nor queues a second visit.
        if (!GameManager.instance.GameStatusContains(GameStatus.Playing))
        {
            return;
        }

        EventLogger.instance?.LogLevelPaused();
        GameManager.instance.SetGameStatus(GameStatus.Pause);
        StoreHelper.instance.PushCommandInMainFlow(interrupt: true, prepend: true, StoreVisitSource.CoinIndicatorGamePlay);
        // Resuming has to be a queued command: called directly, it would end the pause before the
        // store had its turn.
        CommandManager.PushCommandInMainFlow(new BaseCommand(ResumePlay), interrupt: false, prepend: true);
    }

    private static Task ResumePlay()
    {
        GameManager.instance.Resume();
        EventLogger.instance?.LogLevelResumed();
        return Task.CompletedTask;
    }
}
