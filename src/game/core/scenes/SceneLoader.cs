/*
 * Runs a scene change as one fixed sequence: cover the screen, clear shared state, load the scene
 * while holding its activation, activate it, let it settle, then uncover. The public LoadScene
 * guards the sequence with IsLoading and hands the work to the private overload, which blocks
 * input and raises a signal at each step. LoadAsyncScene does the actual load.
 */
namespace _GameCore.Scripts;

/// <summary>Changes scene behind the circle wipe, clearing everything that must not leak into the next one.</summary>
public sealed class SceneLoader : Singleton<SceneLoader>
{
    /// <summary>
    /// Measured from the outgoing scene's own load: a change asked for 0.4 seconds into a scene is
    /// held until more than 1 second has passed, while one asked for after 20 seconds waits only
    /// for the progress.
    /// </summary>
    private const float ShortestSceneSeconds = 1f;
    private const int SettlingSteps = 3;

    public enum LoadingStep
    {
        None = 0,
        Started = 1,
        LoadingPanelActivated = 2,
        LoadingOperationCompleted = 3,
        NextSceneActivated = 4,
        Finished = 5,
    }

    public required CircleTransition circleTransition { get; init; }

    public Canvas? loadingCanvas { get; init; }

    public Node? defaultLoadingAnimation { get; init; }

    public Node? currentLoadingAnimation { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>Loads a scene by name; an unknown name is the menu. Refused while another load runs.</summary>
    public async Task LoadScene(string scene, Node? customLoadingAnimation = null)
    {
        if (IsLoading)
        {
            Log.Warning($"\"{scene}\" is not loaded: another scene is loading.");
            return;
        }

        IsLoading = true;
        try
        {
            await LoadScene(IndexOf(scene), customLoadingAnimation);
            // IsLoading stays true and the wipe stays closed during these steps, so a second load
            // is still refused.
            await Wait.Steps(SettlingSteps, DestroyToken);
        }
        finally
        {
            // Cleared on failure or cancellation too, or every later load would be refused.
            IsLoading = false;
        }

        await SetActiveLoadingPanel(false);
    }

    /// <summary>Covers or uncovers the screen.</summary>
    public async Task SetActiveLoadingPanel(bool status)
    {
        // Fills in the default only when nothing is set, so a custom animation chosen by LoadScene
        // is kept.
        currentLoadingAnimation ??= defaultLoadingAnimation;
        if (status)
        {
            await circleTransition.Close();

            // The wipe may have been cut short.
            circleTransition.CloseImmediate();
        }
        else
        {
            await circleTransition.Open();
        }
    }

    /// <summary>Whether a held load may go ahead: the next scene is ready and the outgoing one has had its moment.</summary>
    internal static bool IsReadyToActivate(SceneLoad load) =>
        load.Progress >= SceneLoad.ReadyProgress && Time.SinceSceneLoad > ShortestSceneSeconds;

    private static int IndexOf(string scene) => scene switch
    {
        Constants.GAME_SCENE_NAME => Constants.GAME_SCENE_INDEX,
        Constants.LOADER_SCENE_NAME => Constants.LOADING_SCENE_INDEX,
        _ => Constants.MENU_SCENE_INDEX,
    };

    private async Task LoadScene(int sceneIndex, Node? customLoadingAnimation)
    {
        CommonSignal.OnSceneLoadStepCompleted.Raise(sceneIndex, LoadingStep.Started);
        CommonSignal.SetInputState.Raise(false);
        currentLoadingAnimation = customLoadingAnimation ?? defaultLoadingAnimation;
        await SetActiveLoadingPanel(true);
        CommonSignal.OnSceneLoadStepCompleted.Raise(sceneIndex, LoadingStep.LoadingPanelActivated);

        // The clearing waits for the closed wipe, so the player doesn't see pooled objects vanish,
        // and it comes before the load so that it can't touch what the next scene creates.
        Tweens.KillAll();
        PoolFactory.instance.ResetAll();
        GameManager.instance.SetTimeScale(1f);
        CommandManager.Stop();

        await LoadAsyncScene(sceneIndex);
        CommonSignal.OnSceneLoadStepCompleted.Raise(sceneIndex, LoadingStep.Finished);
        CommonSignal.SetInputState.Raise(true);
    }

    private async Task LoadAsyncScene(int sceneIndex)
    {
        var load = Scenes.LoadAsync(sceneIndex);
        // Must follow LoadAsync with no wait between, or the new scene could activate before
        // IsReadyToActivate allows it.
        load.AllowActivation = false;
        await Wait.Until(() => IsReadyToActivate(load), DestroyToken);
        CommonSignal.OnSceneLoadStepCompleted.Raise(sceneIndex, LoadingStep.LoadingOperationCompleted);

        load.AllowActivation = true;
        await Wait.Until(() => load.IsDone, DestroyToken);
        CommonSignal.OnSceneLoadStepCompleted.Raise(sceneIndex, LoadingStep.NextSceneActivated);
    }
}
