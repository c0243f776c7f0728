/*
 * Hands the canvas to the current scene's UI controller, which sets its camera. This happens once
 * on creation and again whenever a next scene is activated, until the component is destroyed.
 */
namespace _GameCore.Scripts;

/// <summary>Keeps a canvas that outlives scenes bound to the current scene's interface camera.</summary>
public sealed class SingletonCanvasHandler : Component
{
    public required Canvas canvas;

    private static SceneUIController? CurrentUI => GameManager.instance?.CurrentUIController;

    protected override void OnCreate()
    {
        CommonSignal.OnSceneLoadStepCompleted += OnSceneLoadStepCompleted;
        Bind().Forget();
    }

    protected override void OnDestroy() => CommonSignal.OnSceneLoadStepCompleted -= OnSceneLoadStepCompleted;

    private void OnSceneLoadStepCompleted(int sceneIndex, SceneLoader.LoadingStep step)
    {
        if (step == SceneLoader.LoadingStep.NextSceneActivated)
        {
            Bind().Forget();
        }
    }

    private async Task Bind()
    {
        // The controller may not exist yet at this point, so binding waits for it; the wait ends
        // with this component.
        if (CurrentUI is null)
        {
            await Wait.Until(() => CurrentUI is not null, DestroyToken);
        }

        CurrentUI?.SetCameraForCanvases(canvas);
    }
}
