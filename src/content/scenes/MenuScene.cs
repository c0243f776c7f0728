/*
 * Builds the main menu on the shared interface: a MenuFrame collects the three pages, and its
 * Sections go to the UIController, which MenuController receives along with a camera controller
 * and a flow. The pages are added first, so the frame is complete when Sections is read.
 */
using MenuScreen = _GameCore.Modules.Menu.MenuScreen;

namespace Pebblemoor.Content;

/// <summary>The main menu: the store, the town map and the settings, side by side.</summary>
public static class MenuScene
{
    public static void Build(Node scene)
    {
        var ui = new SceneInterface(scene);
        var menu = new MenuFrame(ui);
        menu.Add(StorePage.Build(menu));
        menu.Add(HomePage.Build(menu));
        menu.Add(SettingsPage.Build(menu));

        var controllers = scene.AddChild("Controllers");
        // The flow has a single command, the no-ads panel, which is listed both for creation and
        // for execution.
        controllers.Add(new MenuController
        {
            UIController = controllers.Add(new MenuScreen.UIController
            {
                MainCanvas = ui.Canvas,
                PanelParentTransform = ui.PanelLayer,
                SectionsController = menu.Sections,
            }),
            CameraController = controllers.Add(new MenuScreen.CameraController { cam = ui.Camera }),
            menuFlowController = new MenuFlowController
            {
                flowOrder = new()
                {
                    creationOrder = [MenuFlowCommandType.ShowNoAdsPanel],
                    executionOrder = [MenuFlowCommandType.ShowNoAdsPanel],
                },
            },
        });
    }
}
