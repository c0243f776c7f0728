/*
 * Checks that positions on a spline go by length travelled and not by point number, first on a
 * straight line with uneven gaps, then on a closed ring that a SplineFollower is placed on.
 */
namespace Pebblemoor.Tests;

public sealed class SplineTests
{
    [Theory]
    [InlineData(SplineType.CatmullRom)]
    [InlineData(SplineType.BSpline)]
    public void EqualPercentsAreEqualLengthsHoweverThePointsAreSpaced(SplineType type)
    {
        var spline = new Spline { Type = type };
        spline.SetPoints([Vector3.Zero, new(1, 0, 0), new(3, 0, 0), new(10, 0, 0)], isClosed: false);

        Assert.Equal(10, spline.Length, 0.001);
        // The gaps are 1, 2 and 7 long, so going by point number would put 0.25 well short of the
        // 2.5 expected here.
        Assert.All([0, 0.25, 0.7, 1], percent => Assert.Equal(10 * percent, spline.Evaluate(percent).Position.X, 0.001));
        Assert.Equal(0.42, spline.Project(new Vector3(4.2f, 0, 5)).Percent, 0.001);
        // A point beyond the end is projected onto the end itself.
        Assert.Equal(1, spline.Project(new Vector3(99, 0, 0)).Percent, 0.001);
    }

    [Fact]
    public void AFollowerStandsOnALoopFacingItsWay()
    {
        using var app = TestApp.Start();
        var ring = new Spline();
        ring.SetPoints(Contour.Circle(10, 32).Select(point => new Vector3(point.X, 0, point.Y)), isClosed: true);
        var follower = Scenes.Root.AddChild("Car").Add(new SplineFollower { Spline = ring });

        follower.SetPercent(0.25);

        // Straight lines between the 32 points would add up to about 62.73, not 62.83, so the
        // tolerance passes only a curve.
        Assert.Equal(MathF.Tau * 10, ring.Length, 0.05);
        Assert.Equal(0, Vector3.Distance(new Vector3(-10, 0, 0), follower.Node.Position), 0.01);
        // The ring reaches (-10, 0, 0) from (0, 0, 10), so its way there is towards -Z.
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitZ, follower.Node.Forward), 0.01);
    }
}
