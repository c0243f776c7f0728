namespace _GameCore.Scripts;

/// <summary>A scene's entry point: it registers with the game manager, which sets the status and initialises it.</summary>
public abstract class SceneController : Component
{
    private CancellationTokenSource? sceneCancellationTokenSource;

    public abstract SceneUIController SceneUIController { get; }

    public abstract SceneCameraController SceneCameraController { get; }

    public abstract int SceneIndex { get; }

    /// <summary>Cancelled when the scene goes. A source that a flow cancelled earlier is replaced by a fresh one.</summary>
    public CancellationTokenSource SceneCancellationTokenSource
    {
        get
        {
            if (sceneCancellationTokenSource is null || (sceneCancellationTokenSource.IsCancellationRequested && !IsDestroyed))
            {
                sceneCancellationTokenSource?.Dispose();
                sceneCancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
            }

            return sceneCancellationTokenSource;
        }
    }

    public abstract void Initialize();

    protected abstract void SetSceneController();

    protected override void OnStart() => SetSceneController();
}

/// <summary>A scene controller that knows the types of its interface and camera controllers.</summary>
public abstract class SceneController<TUI, TCamera> : SceneController
    where TUI : SceneUIController
    where TCamera : SceneCameraController
{
    public required TUI UIController { get; init; }

    public required TCamera CameraController { get; init; }

    public override SceneUIController SceneUIController => UIController;

    public override SceneCameraController SceneCameraController => CameraController;
}
