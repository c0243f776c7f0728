/*
 * Checks that the camera controller widens a view that is too narrow for the safe zone and leaves
 * a wide enough one alone.
 */
namespace Pebblemoor.Tests;

public sealed class SceneCameraTests
{
    [Theory]
    [InlineData(4, 5.76)]
    [InlineData(6, 6.75)]
    public void NarrowViewIsWidenedToTheSafeZone(float size, double width)
    {
        using var app = TestApp.Start();
        var camera = Scenes.Root.AddChild("Camera").Add(new Camera { OrthographicSize = size });
        var controller = camera.Node.Add(new SceneCameraController { cam = camera, resizable = true, selfInitialize = true });

        app.Step();

        Assert.Equal(width, (controller.GetCameraRightPosition() - controller.GetCameraLeftPosition()).X, tolerance: 0.001);
    }
}
