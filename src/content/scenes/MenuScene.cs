using MenuScreen = _GameCore.Modules.Menu.MenuScreen;

namespace Pebblemoor.Content;

/// <summary>The main menu.</summary>
public static class MenuScene
{
    // TODO(menu): build the sections on ui.ScreenLayer.
    public static void Build(Node scene)
    {
        var ui = new SceneInterface(scene);
        var controllers = scene.AddChild("Controllers");
        controllers.Add(new MenuController
        {
            UIController = controllers.Add(new MenuScreen.UIController
            {
                MainCanvas = ui.Canvas,
                PanelParentTransform = ui.PanelLayer,
            }),
            CameraController = controllers.Add(new SceneCameraController { cam = ui.Camera }),
        });
    }
}
