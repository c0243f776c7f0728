/*
 * Checks the geometry helpers that build circles, bowed paths and places on arcs. Points are
 * compared by distance, or turned into whole degrees by Angle, where 90 is straight up and larger
 * angles lie further left.
 */
namespace Pebblemoor.Tests;

public sealed class PathTests
{
    [Fact]
    public void CirclesRunClockwiseFromTheTopAndClose()
    {
        var path = Extensions.GetCirclePath(Vector3.UnitZ, 1);

        // The circle has eight steps of 45 degrees, so the first step from the top lies at equal X
        // and Y. Point 8 repeats point 0.
        AssertNear(new Vector3(0.7071f, 0.7071f, 1), path[1]);
        Assert.Equal(path[0], path[8]);
    }

    [Fact]
    public void BowsLeanAsAsked()
    {
        using var app = TestApp.Start();
        var target = new Vector3(10, 0, 0);

        // The absolute value accepts a bow to either side.
        Assert.Equal(1.5f, Math.Abs(Extensions.GetCurvedPath(Vector3.Zero, target)[2].Y));
        // Start and end coincide, so there is no direction to bow along; the points must all stay
        // on the target.
        Assert.All(Extensions.GetCurvedPath(target, target), point => Assert.Equal(target, point));
        AssertNear(new Vector3(5, -10, 0), Extensions.GetCurvedLocalPath(Vector3.Zero, target, 3, perpendicularDirection: 1)[2]);
        // Here and in the next check the bow lies across the X axis from the unit vector passed
        // first: -Y gives 5, +Y gives -1.5.
        AssertNear(new Vector3(5, 5, 0), Extensions.GetCurvedPath(-Vector3.UnitY, Vector3.Zero, target)[3]);
        AssertNear(new Vector3(5, -1.5f, 0), Extensions.GetLongCurvedLocalPath(Vector3.UnitY, target)[2]);
    }

    [Fact]
    public void ArcsFillFromLeftToRight()
    {
        // With both ends used, 90 degrees are split into two steps of 45. Otherwise the step is 90
        // / 3 = 30, which leaves the right end free.
        Assert.Equal([135, 90, 45], Extensions.GetPositionsOnArc(Vector3.Zero, 1, 0, 90, 3, alignOnBounds: true).Select(Angle));
        Assert.Equal([135, 105, 75], Extensions.GetPositionsOnArc(Vector3.Zero, 1, 0, 90, 3, alignOnBounds: false).Select(Angle));
    }

    [Fact]
    public void TheOuterArcFillsFirst()
    {
        var places = Enumerable.Range(0, 5).Select(i => Extensions.GetPositionOnMultipleArcs(Vector3.Zero, 2, 1, 120, 3, 5, i, false));

        // The outer arc has radius 2 + 1 = 3. Its three places divide 120 degrees into four steps
        // of 30, and the two left for the inner arc divide it into three steps of 40.
        Assert.Equal([(120, 3), (90, 3), (60, 3), (110, 2), (70, 2)],
            places.Select(place => (Angle(place), (int)MathF.Round(place.Length()))));
    }

    private static int Angle(Vector2 position) => (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(position.Y, position.X)));

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 3);
}
