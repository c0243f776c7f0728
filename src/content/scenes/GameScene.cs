/*
 * Assembles the level scene step by step: the shared interface, the bars and overlays on its
 * screen layer, the UIController that holds them, and last the board, which receives that
 * controller and the camera. Most steps take objects made by earlier ones, so the order can't be
 * changed freely.
 */
namespace Pebblemoor.Content;

/// <summary>The scene in which levels are played.</summary>
public static class GameScene
{
    public static void Build(Node scene)
    {
        // Warnings and the win's cheer stand on the booster bar: the board may have a holder anywhere.
        var ui = new SceneInterface(scene, toastPlace: At.Bottom(0, LevelBars.BottomHeight * 0.36f, 940, 200));
        SlideVeil.AddTo(ui.Canvas.Rect);
        ui.ScreenLayer.Add(new BannerField());
        var topBar = LevelBars.Top(ui.ScreenLayer);
        var bottomBar = LevelBars.Bottom(ui.ScreenLayer);
        // The booster bar is built here, as an argument, so dropping this call would remove the
        // boosters as well as the reward targets.
        ui.ScreenLayer.RewardTargets(topBar.coinIndicator.AsTarget(), BoosterBar.AddTo(bottomBar.Parent));
        var uiController = ui.Canvas.Node.Add(new UIController
        {
            MainCanvas = ui.Canvas,
            PanelParentTransform = ui.PanelLayer,
            TutorialsUIControllerTemplate = TutorialOverlay.Build,
            topBar = topBar,
            bottomBar = bottomBar,
            ShuffleBoosterOverlay = ShuffleVeil.AddTo(ui.ScreenLayer),
            levelCompleteImage = ui.ScreenLayer.Icon(null, At.Bottom(0, LevelBars.BottomHeight / 2, 0)).Hidden(),
            levelCompleteImages = Cheers.All,
        });
        scene.AddChild("Press sound").Add(new HolderPressSound());
        StarterTutorials.AddTo(scene, topBar.Parent);
        BoardScene.AddTo(scene, ui.Camera, uiController);
    }
}
