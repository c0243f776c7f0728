/*
 * Plans the steps of a level start, from closing the input gate to setting the game status to
 * Playing. CheckFlow adds steps in sequence and leaves out those that the level does not need,
 * such as the rank panel on a normal level. The feature panel and the starter tutorial are not
 * steps of their own length: their steps push a command into the main flow and finish at once.
 * EnableInput is planned last, since it opens the gate that the first step closed.
 */
namespace _GameCore.Scripts;

/// <summary>Begins a level: builds it, shows what is new in it, and lets the player in.</summary>
public sealed class StartGameFlowController : LevelFlowController<StartGameFlowOrder, StartGameFlowCommandType>
{
    private const float InputDelaySeconds = 0.25f;

    /// <summary>
    /// A source that is missing or already cancelled is replaced at the next read, so a later run
    /// does not begin with a dead token. The link to the gameplay's DestroyToken cancels the flow
    /// together with the board.
    /// </summary>
    protected override CancellationTokenSource CancellationTokenSource =>
        field is { IsCancellationRequested: false }
            ? field
            : field = CancellationTokenSource.CreateLinkedTokenSource(CurrentBoard.Gameplay.DestroyToken);

    public override void CheckFlow(CancellationToken cancellationToken = default)
    {
        var gameplay = CurrentBoard.Gameplay;
        AddStep(StartGameFlowCommandType.DisableInput, AtOnce(() => CommonSignal.SetInputState.Raise(false)));
        AddStep(StartGameFlowCommandType.InitializeLevel, gameplay.InitializeLevel);
        if (gameplay.SeamlessLevelTransitionActive)
        {
            AddStep(StartGameFlowCommandType.ResetCameraPosition, gameplay.CameraController.ResetCameraPosition);
        }

        if (LevelSystem.instance.LevelRank is not LevelRank.Normal)
        {
            var intro = SO_PanelInitializer.instance.GetPanel<LevelRankInfoPanel>();
            AddToQueue(CreateCommandTemplate(StartGameFlowCommandType.ShowLevelRankPanel, intro, withMask: false));
        }

        AddStep(StartGameFlowCommandType.ShowLevelFeaturePanel, AtOnce(ShowLevelFeaturePanel));
        AddStep(StartGameFlowCommandType.ActivateStarterTutorial, AtOnce(ActivateStarterTutorial));

        // The pattern fails both for no unlocked booster and for one that was introduced before,
        // so neither adds a step.
        if (InGameBoosterController.instance.GetUnlockedBooster() is { IsIntroduced: false } booster)
        {
            AddNewBoosterStep(booster);
        }

        AddStep(StartGameFlowCommandType.EnableInput, () => EnableInput(cancellationToken));
    }

    private static void ShowLevelFeaturePanel()
    {
        var catalog = SO_FeatureItemCatalog.instance;
        // Leaves when the level has no feature, when the feature is inactive, or when it was shown
        // before.
        if (catalog.GetFeature(LevelSystem.instance.LevelID) is not { isActive: true } feature || catalog.IsFeatureShown(feature.id))
        {
            return;
        }

        var panel = SO_PanelInitializer.instance.GetPanel<FeatureUnlockedPanel>();
        // The shown flag is set by the task handed to the command, not while the step runs, so a
        // panel whose task never runs does not use up the introduction.
        var introduce = AtOnce(() =>
        {
            panel.InitializeFeatureData(feature);
            catalog.SetFeatureShown(feature.id, true);
        });
        CommandManager.PushCommandInMainFlow(new PanelCommand(panel, introduce, withMask: false), prepend: true);
    }

    private static void ActivateStarterTutorial()
    {
        if (TutorialsHelper.TryGetTutorialManager<StarterTutorialsManager>(out var manager)
            && manager.TryGetAvailableTutorial(out var tutorial))
        {
            CommandManager.PushCommandInMainFlow(new TutorialCommand(tutorial));
        }
    }

    /// <summary>
    /// Keeps input closed for another 0.25 s; the gate, the input manager and the Playing status
    /// follow only once the wait has completed.
    /// </summary>
    private static async Task EnableInput(CancellationToken token)
    {
        // An earlier panel may have opened the gate, and a pause during the wait would be overwritten by Playing.
        CommonSignal.SetInputState.Raise(false);
        await Wait.Seconds(InputDelaySeconds, token);
        CommonSignal.SetInputState.Raise(true);
        CommonSignal.SetInputManagerState.Raise(true);
        GameManager.instance.SetGameStatus(GameStatus.Playing);
    }

    private void AddNewBoosterStep(InGameBooster booster)
    {
        var panel = SO_PanelInitializer.instance.GetPanel<NewBoosterPanel>();
        var introduce = AtOnce(() =>
        {
            panel.Initialize(booster);
            booster.AddState(State.IsIntroduced);
        });
        AddToQueue(CreateCommandTemplate(StartGameFlowCommandType.ShowNewBoosterPanel, panel, introduce));
    }
}
