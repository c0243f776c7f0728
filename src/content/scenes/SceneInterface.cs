namespace Pebblemoor.Content;

/// <summary>What every scene's interface stands on: a camera, a canvas, a layer for the screen and, above it, one for panels.</summary>
public sealed class SceneInterface
{
    private const float CameraDistance = 10f;

    /// <param name="toastPlace">Where warnings pop up; by default a little above the middle.</param>
    public SceneInterface(Node scene, Place? toastPlace = null)
    {
        Camera = scene.AddChild("Interface camera", new Vector3(0, 0, -CameraDistance)).Add(new Camera());
        var root = scene.AddChild(new RectNode("Canvas") { SizeDelta = Screen.Size });
        Canvas = root.Add(new Canvas { Camera = Camera });
        ScreenLayer = root.AddRect("Screen");
        PanelLayer = root.AddRect("Panels");
        root.Toast(toastPlace ?? At.Center(0, 120, 940, 200));
        root.Add(new GameUIEventSystem());
        RewardStage.AddTo(scene, Camera);
        GiftScreens.AddTo(scene, Camera);
    }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    public RectNode ScreenLayer { get; }

    public RectNode PanelLayer { get; }
}
