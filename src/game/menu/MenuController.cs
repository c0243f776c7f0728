/*
 * Starts the menu scene and registers this controller with the game manager under the menu status.
 */
namespace _GameCore.Modules.Menu;

/// <summary>The menu scene's entry point.</summary>
public sealed class MenuController : SceneController<MenuScreen.UIController, MenuScreen.CameraController>
{
    public required MenuFlowController menuFlowController { get; init; }

    public override int SceneIndex => Constants.MENU_SCENE_INDEX;

    public SectionsController SectionsController => UIController.SectionsController;

    public override void Initialize()
    {
        // The sections are initialized first, so the flow controller starts on an interface that
        // is set up.
        UIController.Initialize();
        menuFlowController.Initialize();
    }

    protected override void SetSceneController() => GameManager.instance.SetSceneController(this, GameStatus.MenuScene);
}
