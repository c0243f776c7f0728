namespace Pebblemoor.Content;

/// <summary>What every scene's interface stands on: a camera, a canvas, a layer for the screen and, above it, one for panels.</summary>
public sealed class SceneInterface
{
    private const float CameraDistance = 10f;

    public SceneInterface(Node scene)
    {
        Camera = scene.AddChild("Interface camera", new Vector3(0, 0, -CameraDistance)).Add(new Camera());
        var root = scene.AddChild(new RectNode("Canvas") { SizeDelta = Screen.Size });
        Canvas = root.Add(new Canvas { Camera = Camera });
        ScreenLayer = root.AddRect("Screen");
        PanelLayer = root.AddRect("Panels");
        root.Toast();
        root.Add(new GameUIEventSystem());
        RewardStage.AddTo(scene, Camera);
        GiftScreens.AddTo(scene, Camera);
    }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    public RectNode ScreenLayer { get; }

    public RectNode PanelLayer { get; }
}
