namespace Pebblemoor.Content;

/// <summary>The scene in which levels are played.</summary>
public static class GameScene
{
    public static void Build(Node scene)
    {
        var ui = new SceneInterface(scene);
        var topBar = LevelBars.Top(ui.ScreenLayer);
        var bottomBar = LevelBars.Bottom(ui.ScreenLayer);

        // TODO(boosters): the buttons on bottomBar.Parent, and their reward targets here.
        ui.ScreenLayer.RewardTargets(topBar.coinIndicator.AsTarget());
        var uiController = ui.Canvas.Node.Add(new UIController
        {
            MainCanvas = ui.Canvas,
            PanelParentTransform = ui.PanelLayer,
            TutorialsUIControllerTemplate = TutorialOverlay.Build,
            topBar = topBar,
            bottomBar = bottomBar,
            levelCompleteImage = ui.ScreenLayer.Icon(null, At.Center(0, 200, 0)).Hidden(),
            levelCompleteImages = Cheers.All,
        });
        StarterTutorials.AddTo(scene, topBar.Parent);
        BoardScene.AddTo(scene, ui.Camera, uiController);
    }
}
