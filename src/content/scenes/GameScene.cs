namespace Pebblemoor.Content;

/// <summary>The scene in which levels are played.</summary>
public static class GameScene
{
    // TODO(boardart): add the board, its camera and the GameplayController; TODO(screens): the bars, on ui.ScreenLayer.
    public static void Build(Node scene)
    {
        _ = new SceneInterface(scene);
    }
}
