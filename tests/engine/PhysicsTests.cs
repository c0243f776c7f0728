/*
 * Casts rays straight down from height 10 at unit boxes hung in the scene, and checks which box is
 * hit as layers, length, activity, scale and rotation change. CastDown gives a default hit on a
 * miss, so a null Collider means that nothing was struck.
 */
namespace Pebblemoor.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void ARayHitsTheNearestEnabledBoxOfItsLayersWithinItsLength()
    {
        using var app = TestApp.Start();
        var (low, high) = (BoxAt(0, layer: 6), BoxAt(5, layer: 7));

        // The upper box ends at 5 + 0.5, which is 4.5 below the start. The direction has length 2,
        // so the distance is in world units and not in multiples of the direction.
        Assert.Equal(new RaycastHit(high, new Vector3(0, 5.5f, 0), 4.5f), CastDown());
        Assert.Same(low, CastDown(layerMask: 1 << 6).Collider);
        Assert.Null(CastDown(length: 4).Collider);

        high.Node.SetActive(false);
        Assert.Same(low, CastDown().Collider);

        low.Node.LocalScale = Vector3.Zero;
        Assert.Null(CastDown().Collider);
    }

    [Fact]
    public void ABoxTurnsAndScalesWithItsNode()
    {
        using var app = TestApp.Start();
        var box = BoxAt(0, layer: 0);
        (box.Node.LocalScale, box.Node.EulerAngles) = (new Vector3(1, 1, 10), new Vector3(0, 45, 0));

        // Turned by 45 degrees, the long side runs along the diagonal through (3, 3). That point
        // is 4.24 from the middle, within the half length of 5, while (3, -3) lies as far off
        // across a half width of 0.5.
        Assert.Same(box, CastDown(x: 3, z: 3).Collider);
        Assert.Null(CastDown(x: 3, z: -3).Collider);
    }

    private static BoxCollider BoxAt(float height, int layer) =>
        Scenes.Root.AddChild(new Node("Box") { Layer = layer, LocalPosition = Vector3.UnitY * height }).Add(new BoxCollider());

    private static RaycastHit CastDown(float x = 0, float z = 0, float length = 100, int layerMask = ~0) =>
        Physics.Raycast(new Vector3(x, 10, z), new Vector3(0, -2, 0), out var hit, length, layerMask) ? hit : default;
}
