/*
 * Carries a level from start to end. Initialize sets the status to Starting and hands over to the
 * start flow; InitializeLevel builds the board and raises OnLevelStarted. Signals subscribed in
 * OnEnable lead to the success flow or the end offer, and the status already set decides whether a
 * late signal still counts. PerformSeamlessLevelTransitionAsync clears the won level and returns
 * to Initialize without a scene load.
 */
namespace _Project.Scripts;

/// <summary>The game scene's controller: it starts a level and hands its end to the right flow.</summary>
public sealed partial class GameplayController : SceneController<UIController, CameraController>
{
    public required InputController InputController { get; init; }

    public required LevelController LevelController { get; init; }

    public required StartGameFlowController StartGameFlowController { get; init; }

    public required SuccessGameFlowController SuccessGameFlowController { get; init; }

    public required FailGameFlowController FailGameFlowController { get; init; }

    public override int SceneIndex => Constants.GAME_SCENE_INDEX;

    public EndGameOfferSystem EndGameOfferSystem { get; } = new();

    public GameFailReason FailReason { get; private set; }

    /// <summary>Set once a level has followed another in this scene.</summary>
    public bool SeamlessLevelTransitionActive { get; private set; }

    /// <summary>
    /// Equality, not a flag test: any further status, such as the tutorial, rules the debug options
    /// out, and so does a level without a first input.
    /// </summary>
    private static bool IsInPlainPlay =>
        FirstInputTracker.HasReceived && GameManager.instance.GameStatusEquals(GameStatus.GameScene | GameStatus.Playing);

    public override void Initialize() => InitializeStartGameFlow();

    public void InitializeStartGameFlow()
    {
        GameManager.instance.SetGameStatus(GameStatus.Starting);
        StartGameFlowController.Initialize();
    }

    /// <summary>Builds the level; one that can't be built leads back to the menu.</summary>
    public async Task InitializeLevel()
    {
        FirstInputTracker.Reset();
        if (!LevelController.InitLevel())
        {
            EngineLog.Alert($"Level {LevelSystem.instance.LevelID} has a path of fewer than two cells and can't be played.");
            CommandManager.Stop();
            // A scene load that is still running is left to finish before the menu is asked for.
            await Wait.While(() => SceneLoader.instance.IsLoading, DestroyToken);
            await SceneLoader.instance.LoadScene(Constants.MENU_SCENE_NAME);
            return;
        }

        UIController.Initialize();
        GameplaySignal.OnLevelStarted.Raise();
    }

    public void InitializeSuccessGameFlow()
    {
        if (GameManager.instance.GameStatusContains(GameStatus.Success) || GameManager.instance.GameStatusContains(GameStatus.Fail))
        {
            return;
        }

        // Set before the flow starts, so that a second call meanwhile returns above.
        GameManager.instance.SetGameStatus(GameStatus.Success);
        SuccessGameFlowController.Initialize();
    }

    public void InitializeEndGameOfferFlow(GameFailReason reason)
    {
        // Cars ride on behind the retry panel, and may jam a level that was given up already.
        if (GameManager.instance.GameStatusContains(GameStatus.Success) || GameManager.instance.GameStatusContains(GameStatus.Leaving))
        {
            return;
        }

        // A status of Fail doesn't stop a later call: it stores the new reason and prepares the
        // offer again.
        FailReason = reason;
        GameManager.instance.SetGameStatus(GameStatus.Fail);
        EventLogger.instance?.LogLevelFailed(reason);

        EndGameOfferSystem.PrepareEndGameOffer(reason).Forget();
    }

    public void InitializeFailGameFlow(GameFailReason reason)
    {
        FailReason = reason;
        FailGameFlowController.Initialize();
    }

    public void ReloadGameScene() => SceneLoader.instance.LoadScene(Constants.GAME_SCENE_NAME).Forget();

    /// <summary>Slides the won level away and starts the next in the same scene.</summary>
    public async Task PerformSeamlessLevelTransitionAsync()
    {
        SeamlessLevelTransitionActive = true;

        UIController.UpdateLevelText();
        // The old board stays until the camera has left it; only then are its cars, holders and
        // conveyor removed.
        await CameraController.MoveAwayCamera();
        InputTestManager.ClearAllTests();
        await LevelController.CleanupCurrentLevel();
        PoolFactory.instance.ResetAll();
        GameManager.instance.SetTimeScale(1);
        CommandManager.Stop();
        // Comes last: it sets the status to Starting and begins the next level, for which the old
        // pieces must be gone.
        Initialize();
    }

    /// <summary>A debug option: wins a level that is being played.</summary>
    public void CompleteLevelTest()
    {
        if (IsInPlainPlay)
        {
            InitializeSuccessGameFlow();
            // Written directly, past TrySetCount: the label stays as it is and no win test is
            // asked for. When cars leave later, RemoveGameUnitOnConveyorCount keeps the count from
            // falling below 0.
            gameUnitOnConveyorCount = 0;
        }
    }

    /// <summary>A debug option: loses a level that is being played.</summary>
    public void FailLevelTest()
    {
        if (IsInPlainPlay)
        {
            InitializeEndGameOfferFlow(GameFailReason.ForceManual);
        }
    }

    protected override void SetSceneController() => GameManager.instance.SetSceneController(this, GameStatus.GameScene);

    protected override void OnEnable()
    {
        GameplaySignal.OnAllGoalsCompleted += InitializeSuccessGameFlow;
        GameplaySignal.OnLevelFailed += InitializeEndGameOfferFlow;
        GameplaySignal.OnFirstInputReceived += OnFirstInputReceived;
    }

    protected override void OnDisable()
    {
        GameplaySignal.OnAllGoalsCompleted -= InitializeSuccessGameFlow;
        GameplaySignal.OnLevelFailed -= InitializeEndGameOfferFlow;
        GameplaySignal.OnFirstInputReceived -= OnFirstInputReceived;
    }

    protected override void OnDestroy()
    {
        // The pulse writes to the material itself, so the base colour is put back before the
        // controller goes.
        ClearWarning();
        base.OnDestroy();
    }

    private static void OnFirstInputReceived()
    {
        // Counted at the first input, not at the start, so a level opened and left untouched adds
        // no try here.
        LevelSystem.instance.IncreaseLevelTryCount(increaseWithSessionTryCount: true);
        EventLogger.instance?.LogLevelStarted();
    }
}
