namespace Pebblemoor.Bench;

/// <summary>Rides along in the real executable, and says when the loading screen is first shown and when the level takes taps.</summary>
internal sealed class LaunchProbe : Graphic
{
    public const string FirstFrame = "first frame";
    public const string Playable = "playable";

    private bool _wasPainted;

    public static void JoinLoadingScreen(int scene)
    {
        if (scene == Constants.LOADING_SCENE_INDEX && Scenes.Root.GetInChildren<Canvas>() is { } canvas)
        {
            canvas.Rect.AddRect(nameof(LaunchProbe)).Add(new LaunchProbe()).Watch().Forget();
        }
    }

    public override void Paint(Sketch sketch) => _wasPainted = true;

    private async Task Watch()
    {
        // A step begins only once the frame before it is on the display.
        await Wait.Until(() => _wasPainted);
        Console.WriteLine(FirstFrame);
        var wipe = SceneLoader.instance.circleTransition.image;
        await Wait.Until(() => GameManager.instance.GameStatusContains(GameStatus.Playing) && !wipe.BlocksInput);
        Console.WriteLine(Playable);
        App.Quit();
    }
}
