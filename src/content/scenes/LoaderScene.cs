/*
 * Builds the loading scene: first the services that outlive it, then the screen and the
 * controllers that run it.
 */
using Loading = _GameCore.Scripts.Loading;

namespace Pebblemoor.Content;

/// <summary>The loading screen, and the services that stay for the whole run.</summary>
public static class LoaderScene
{
    public static void Build(Node scene)
    {
        GameServices.AddTo(scene);

        var ui = new SceneInterface(scene);
        var controllers = scene.AddChild("Controllers");
        // The initializer runs before the outer Add, so the UI and camera controllers are already
        // on the node when LoadingSceneController joins them.
        controllers.Add(new LoadingSceneController
        {
            UIController = controllers.Add(new Loading.UIController
            {
                MainCanvas = ui.Canvas,
                PanelParentTransform = ui.PanelLayer,
                LoadingSlider = LoaderScreen.Build(ui.ScreenLayer),
            }),
            CameraController = controllers.Add(new Loading.CameraController { cam = ui.Camera }),
        });
    }
}
