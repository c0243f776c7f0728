/*
 * Tracks the controller of the open scene and derives its interface and cameras from it. A scene
 * registers through SetSceneController, which stores the controller, changes the game status and
 * only then initializes the controller. The derived properties follow the current controller, so
 * they need no update of their own.
 */
namespace _GameCore.Scripts;

public sealed partial class GameManager
{
    private const float CanvasUnitsPerWorldUnit = 100f;

    // Unannotated on purpose: each reads null outside its scene, but nearly every caller lives inside it.
#nullable disable
    public LoadingSceneController LoadingSceneController { get => field.OrNull(); private set; }

    public MenuController MenuController { get => field.OrNull(); private set; }

    public GameplayController GameplayController { get => field.OrNull(); private set; }

    public SceneController CurrentSceneController { get => field.OrNull(); private set; }

    /// <summary>
    /// With no current controller this is null, and the camera properties below pass such a null on
    /// in the same way.
    /// </summary>
    public SceneUIController CurrentUIController => CurrentSceneController?.SceneUIController;

    public SceneCameraController CurrentCameraController => CurrentSceneController?.SceneCameraController;

    public Camera MainCamera => CurrentCameraController?.cam;

    public Camera UICamera => CurrentCameraController?.UICamera;
#nullable restore

    /// <summary>
    /// Has no null check, so call it only while a scene controller is registered.
    /// </summary>
    public CancellationTokenSource CurrentSceneCancellationTokenSource => CurrentSceneController.SceneCancellationTokenSource;

    /// <summary>
    /// Visible world width in canvas units: borders at -5.4 and 5.4 give 10.8 * 100 = 1080. Needs a
    /// main camera.
    /// </summary>
    public float ScreenWidth => (MainCamera.GetRightBorder().X - MainCamera.GetLeftBorder().X) * CanvasUnitsPerWorldUnit;

    public void SetSceneController(SceneController controller, GameStatus status)
    {
        CurrentSceneController = controller;
        switch (controller)
        {
            case LoadingSceneController loader:
                LoadingSceneController = loader;
                break;
            case MenuController menu:
                MenuController = menu;
                break;
            case GameplayController gameplay:
                GameplayController = gameplay;
                break;
        }

        // Comes after the assignments and before Initialize, so status listeners already find the
        // new controller, and Initialize runs under the new status.
        SetGameStatus(status);
        controller.Initialize();
    }
}
