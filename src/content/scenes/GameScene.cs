namespace Pebblemoor.Content;

/// <summary>The scene in which levels are played.</summary>
public static class GameScene
{
    // TODO(screens): the bars, on ui.ScreenLayer.
    public static void Build(Node scene)
    {
        var ui = new SceneInterface(scene);
        var uiController = ui.Canvas.Node.Add(new UIController { MainCanvas = ui.Canvas, PanelParentTransform = ui.PanelLayer });
        BoardScene.AddTo(scene, ui.Camera, uiController);
    }
}
