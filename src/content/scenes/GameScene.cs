namespace Pebblemoor.Content;

/// <summary>The scene in which levels are played.</summary>
public static class GameScene
{
    public static void Build(Node scene)
    {
        var ui = new SceneInterface(scene);
        SlideVeil.AddTo(ui.Canvas.Rect);
        ui.ScreenLayer.Add(new BannerField());
        var topBar = LevelBars.Top(ui.ScreenLayer);
        var bottomBar = LevelBars.Bottom(ui.ScreenLayer);
        ui.ScreenLayer.RewardTargets(topBar.coinIndicator.AsTarget(), BoosterBar.AddTo(bottomBar.Parent));
        var uiController = ui.Canvas.Node.Add(new UIController
        {
            MainCanvas = ui.Canvas,
            PanelParentTransform = ui.PanelLayer,
            TutorialsUIControllerTemplate = TutorialOverlay.Build,
            topBar = topBar,
            bottomBar = bottomBar,
            ShuffleBoosterOverlay = ShuffleVeil.AddTo(ui.ScreenLayer),
            levelCompleteImage = ui.ScreenLayer.Icon(null, At.Center(0, 200, 0)).Hidden(),
            levelCompleteImages = Cheers.All,
        });
        scene.AddChild("Press sound").Add(new HolderPressSound());
        StarterTutorials.AddTo(scene, topBar.Parent);
        BoardScene.AddTo(scene, ui.Camera, uiController);
    }
}
