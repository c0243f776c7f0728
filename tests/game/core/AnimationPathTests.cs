/*
 * Checks how a path's points, each a fraction of the way plus an offset, become positions between
 * a start and a target.
 */
namespace Pebblemoor.Tests;

public sealed class AnimationPathTests
{
    [Fact]
    public void PathIsFlippedKeptInViewAndEndsAtItsTarget()
    {
        using var app = TestApp.Start();
        var camera = Framework.Add(new Camera { OrthographicSize = 16 });
        var target = new Vector3(4, 4, 9);
        var path = new AnimationPath(new(0.5f, new Vector3(1, 1, 5)), new(0.75f, new Vector3(-99, 99, 0)));

        // Halfway to (4, 4) is (2, 2); the flipped offset gives x = 2 - 1 and y = 2 + 1. The
        // second point would lie near (102, 102) and is held at the edge of the view.
        Assert.Equal([new(1, 3, 0), new(8.25f, 16, 0), target], path.CreatePath(Vector3.Zero, target, camera, flipX: true));
        Assert.Single(new AnimationPath(new AnimationPath.Point(1, default)).CreatePath(Vector3.Zero, target, camera));
    }
}
