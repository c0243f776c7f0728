/*
 * Registers each scene's name with the method that builds it, and passes the two StartUp hooks
 * along, in one definition created once when the class is first used.
 */
namespace Pebblemoor.Content;

/// <summary>The whole game, as a host starts it.</summary>
public static class PebblemoorGame
{
    public static AppDefinition Definition { get; } = new()
    {
        Scenes =
        [
            new("StartScene", StartScene.Build),
            new(Constants.LOADER_SCENE_NAME, LoaderScene.Build),
            new(Constants.MENU_SCENE_NAME, MenuScene.Build),
            new(Constants.GAME_SCENE_NAME, GameScene.Build),
        ],
        BeforeFirstScene = StartUp.BeforeFirstScene,
        AfterFirstScene = StartUp.AfterFirstScene,
    };
}
