/*
 * Checks time text, angle clamping, list neighbours and random picks with small inputs worked out
 * by hand.
 */
namespace Pebblemoor.Tests;

public sealed class UtilsTests
{
    [Fact]
    public void MinutesAreNotLimitedAndSecondsRoundToTheMillisecond()
    {
        // 3725 s is 62 minutes and 5 seconds with no hour part; 59.9996 s rounds to 60.000 and so
        // carries into 1:00.
        float[] seconds = [125, 3725, 59.9996f];

        Assert.Equal(["2:05", "62:05", "1:00"], seconds.Select(Utils.ConvertSecondsToTimeSpanText));
    }

    /// <summary>
    /// 300 counts as -60 and is raised to -30, written 330; 350 is -10 and stays.
    /// </summary>
    [Fact]
    public void AnglesAreClampedOnBothSidesOfZero() =>
        Assert.Equal(new Vector3(350, 330, 30), Utils.EulerAngleClamp(new Vector3(350, 300, 40), new Vector3(-30), new Vector3(30)));

    [Fact]
    public void NeighboursDoNotWrapAround()
    {
        List<string> items = ["a", "b", "c"];

        Assert.Equal(["b", "c", null], items.Select(items.GetNext));
        Assert.Equal([null, "a", "b"], items.Select(items.GetPrevious));
        Assert.Null(items.GetNext("z"));
    }

    [Fact]
    public void ARandomPickAvoidsExclusionsAndFailsWhenNothingIsLeft()
    {
        using var app = TestApp.Start();
        int[] items = [1, 2, 3];

        Assert.Equal(3, items.GetRandomItemFromArray([1, 2]));
        Assert.Throws<ArgumentException>(() => items.GetRandomItemFromArray([1, 2, 3]));
    }
}
