namespace _GameCore.Scripts;

/// <summary>Drives the quit panel: its first step runs as the panel opens, each further one at a press of its action button.</summary>
public sealed class QuitPanelFlowController : PanelFlowController<QuitPanelFlowOrder, QuitPanelFlowCommandType>
{
    /// <summary>Set by the panel that owns the flow.</summary>
    public QuitPanel? quitPanel { get; set; }
    public override void CheckFlow(CancellationToken cancellationToken = default)
    {
        AddToQueue(CreateCommandTemplate(QuitPanelFlowCommandType.ShowGameCurrenciesArea, task: ShowGameCurrenciesArea));
        AddToQueue(CreateCommandTemplate(QuitPanelFlowCommandType.InitializeFailGameFlow, task: QuitLevel, force: true));
    }

    private Task ShowGameCurrenciesArea()
    {
        quitPanel?.CreateCustomContentArea<GameCurrenciesArea>(ObjectType.QuitPanelGameCurrenciesArea);
        return quitPanel?.LoadContentArea() ?? Task.CompletedTask;
    }

    private Task QuitLevel()
    {
        quitPanel?.ResetCustomContents(sceneTransition: true);
        BoardFeedback.Play(SoundEffectType.LevelFailSound);
        EventLogger.instance?.LogLevelFailed(GameFailReason.Quit);
        if (LevelSystem.IsLevelEqualsOrLessThanLimit(GameManager.instance.MaxAutoNextLevel))
        {
            GameManager.instance.SetGameStatus(GameStatus.Leaving);
            CurrentBoard.Gameplay.ReloadGameScene();
        }
        else
        {
            CurrentBoard.Gameplay.InitializeFailGameFlow(GameFailReason.Quit);
        }

        return Task.CompletedTask;
    }
}
