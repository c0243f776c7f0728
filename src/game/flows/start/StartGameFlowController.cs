namespace _GameCore.Scripts;

/// <summary>Begins a level: builds it, shows what is new in it, and lets the player in.</summary>
public sealed class StartGameFlowController : LevelFlowController<StartGameFlowOrder, StartGameFlowCommandType>
{
    private const float InputDelaySeconds = 0.25f;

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

        // TODO(screens): when LevelSystem.instance.LevelRank is not Normal, AddToQueue(CreateCommandTemplate(ShowLevelRankPanel, the LevelRankInfoPanel, withMask: false)).
        AddStep(StartGameFlowCommandType.ShowLevelFeaturePanel, AtOnce(ShowLevelFeaturePanel));
        AddStep(StartGameFlowCommandType.ActivateStarterTutorial, AtOnce(ActivateStarterTutorial));

        // TODO(boosters): when InGameBoosterController.GetUnlockedBooster() is not IsIntroduced, AddToQueue(CreateCommandTemplate(ShowNewBoosterPanel,
        // the NewBoosterPanel, AtOnce(() => { panel.Initialize(booster); booster.AddState(IsIntroduced); }))).
        AddStep(StartGameFlowCommandType.EnableInput, () => EnableInput(cancellationToken));
    }

    private static void ShowLevelFeaturePanel()
    {
        // TODO(screens): for SO_FeatureItemCatalog.GetFeature(LevelID), if isActive and not IsFeatureShown: push, with interrupt and prepend,
        // a PanelCommand(FeatureUnlockedPanel, task: InitializeFeatureData(feature) + SetFeatureShown(feature.id, true), withMask: false).
    }

    private static void ActivateStarterTutorial()
    {
        // TODO(screens): if TutorialsHelper.TryGetTutorialManager<StarterTutorialsManager> and its TryGetAvailableTutorial succeed,
        // CommandManager.PushCommandInMainFlow(new TutorialCommand(tutorial), interrupt: true, prepend: false).
    }

    private static async Task EnableInput(CancellationToken token)
    {
        // An earlier panel may have opened the gate, and a pause during the wait would be overwritten by Playing.
        CommonSignal.SetInputState.Raise(false);
        await Wait.Seconds(InputDelaySeconds, token);
        CommonSignal.SetInputState.Raise(true);
        CommonSignal.SetInputManagerState.Raise(true);
        GameManager.instance.SetGameStatus(GameStatus.Playing);
    }
}
