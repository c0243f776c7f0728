namespace _GameCore.Modules.Menu;

// TODO(menu): the least that lets the menu scene open.
public sealed class MenuController : SceneController<MenuScreen.UIController, SceneCameraController>
{
    public override int SceneIndex => Constants.MENU_SCENE_INDEX;

    public override void Initialize()
    {
    }

    protected override void SetSceneController() => GameManager.instance.SetSceneController(this, GameStatus.MenuScene);
}
