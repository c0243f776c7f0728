/*
 * Runs the loading scene as one asynchronous sequence: remote values, shader warm-up, panels, then
 * the next scene. Each finished stage is announced through a static event, which this controller
 * also listens to in order to record the step and move the bar. The next scene loads in the
 * background and is activated only once the loading panel covers the screen. This controller is
 * destroyed at that point, but OpenScene runs on to uncover the new scene.
 */
using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>Starts the game: waits for the remote values, warms up, then opens the game scene or the menu.</summary>
public sealed partial class LoadingSceneController : SceneController<Loading.UIController, Loading.CameraController>
{
    /// <summary>
    /// Matches BarPace, which the bar takes as plain seconds on its last stretch. If that grows and
    /// this does not, the panel covers a bar that is not yet full.
    /// </summary>
    private const float FullBarSeconds = 0.25f;
    private const float CoveredSeconds = 0.5f;
    private const int VariantsPerRound = 4;
    private const float WarmUpRoundSeconds = 0.1f;
    private const float WarmUpHeadStart = 0.2f;

    public override int SceneIndex => Constants.LOADING_SCENE_INDEX;

    public static int GetNextScene() => LevelSystem.IsLevelEqualsOrLessThanLimit(GameManager.instance.MaxNextLevelWithoutMenu)
        ? Constants.GAME_SCENE_INDEX
        : Constants.MENU_SCENE_INDEX;

    public override void Initialize() => StartUp().Forget();

    protected override void SetSceneController() => GameManager.instance.SetSceneController(this, GameStatus.LoadingScene);

    protected override void OnCreate()
    {
        VersionChecker.CheckAppVersion();
        App.TargetFrameRate = Constants.DEFAULT_TARGET_FPS;
        EngineLog.Filter = LogLevel.Exception;
        // Must be subscribed before StartUp completes a step, since a missed step would break the
        // run that CheckSteps counts.
        OnLoadingSceneStepUpdated += LoadingSceneStepUpdated;
    }

    /// <summary>
    /// The event is static and outlives the scene, so clearing it drops this controller along with
    /// all other subscribers.
    /// </summary>
    protected override void OnDestroy() => OnLoadingSceneStepUpdated = null;

    private async Task StartUp()
    {
        UIController.Initialize();
        await Wait.Until(() => RemoteDataController.instance.IsFetchingOperationCompleted, DestroyToken);
        CompleteLoadingSceneStep(LoadingSceneStep.RemoteDataReceived);
        await TryToLoadShaders();
        // Completed even when the warm-up was skipped, or the bar could not move past the first
        // step.
        CompleteLoadingSceneStep(LoadingSceneStep.ShadersLoaded);

        SO_PanelInitializer.instance.Initialize();
        await OpenScene(GetNextScene());
    }

    private async Task TryToLoadShaders()
    {
        if (!RemoteConfig.GetInstance().IsFirstOpen() || Resources.Load<ShaderVariants>(ShaderVariants.ResourcePath) is not { } variants)
        {
            return;
        }

        var start = GetLoadingStepRatio(LoadingSceneStep.RemoteDataReceived);
        var end = GetLoadingStepRatio(LoadingSceneStep.ShadersLoaded);
        // The counter is a float so that dividing it by the variant count keeps the fraction. An
        // empty set is already warm and never enters the loop.
        for (var round = 1f; !variants.IsWarmedUp; round++)
        {
            variants.WarmUp(VariantsPerRound);
            // With 8 variants the first round gives 1/8, lifted by the head start to 0.3, which
            // puts the bar at about 0.43 between its marks of 1/3 and 2/3.
            var progress = float.Lerp(WarmUpHeadStart, 1f, MathF.Min(1f, round / variants.VariantCount));
            // Waiting for the bar puts a pause between batches, so the work does not land in one
            // frame.
            await UIController.UpdateLoadingBar(float.Lerp(start, end, progress), WarmUpRoundSeconds, speedBased: false);
        }
    }

    private async Task OpenScene(int sceneIndex)
    {
        CommonSignal.OnSceneLoadStepCompleted.Raise(sceneIndex, SceneLoader.LoadingStep.Started);
        var load = Scenes.LoadAsync(sceneIndex);
        // Holds the loaded scene back until the panel is up.
        load.AllowActivation = false;
        await Wait.Until(() => SceneLoader.IsReadyToActivate(load), DestroyToken);
        CompleteLoadingSceneStep(LoadingSceneStep.NextSceneLoaded);

        await Wait.Seconds(FullBarSeconds, DestroyToken);
        await SceneLoader.instance.SetActiveLoadingPanel(true);
        CommonSignal.OnSceneLoadStepCompleted.Raise(sceneIndex, SceneLoader.LoadingStep.LoadingPanelActivated);
        // Ends the bar's tween before activation destroys the slider it moves.
        UIController.StopLoadingBar();

        // Activation destroys this controller, so the waits from here on must not end with it.
        load.AllowActivation = true;
        await Wait.Until(() => load.IsDone);
        CommonSignal.OnSceneLoadStepCompleted.Raise(sceneIndex, SceneLoader.LoadingStep.NextSceneActivated);

        // Collects while the panel still hides the screen, so that a pause is not seen.
        GC.Collect();
        await Wait.RealSeconds(CoveredSeconds);

        // A scene that has already asked for the next one stays covered.
        if (!SceneLoader.instance.IsLoading)
        {
            await SceneLoader.instance.SetActiveLoadingPanel(false);
        }

        CommonSignal.OnSceneLoadStepCompleted.Raise(sceneIndex, SceneLoader.LoadingStep.Finished);
    }
}
