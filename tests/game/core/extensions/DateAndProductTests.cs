/*
 * Checks calendar periods, Unix time, app version ranges and fake prices against fixed values. The
 * period tests build on a known Monday at midnight UTC and shift it by hours or days to either
 * side of a boundary.
 */
namespace Pebblemoor.Tests;

public sealed class DateAndProductTests
{
    private static readonly DateTime Monday = new(2030, 1, 7, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void PeriodsBeginAtTheirOffset()
    {
        var offset = TimeSpan.FromHours(5);
        var (early, late) = (Monday.AddHours(3), Monday.AddHours(6));

        Assert.Equal(Monday, Monday.AddDays(6.9).StartOfWeek());
        // The day starts at 05:00. At 03:00 the running day is therefore the one that began on
        // Sunday at 05:00, and the running week began seven days earlier.
        Assert.Equal(Monday.AddDays(-1) + offset, early.StartOfDayStillInProgress(early, offset));
        Assert.Equal(Monday + offset, late.StartOfDayStillInProgress(late, offset));
        Assert.Equal(Monday.AddDays(-7) + offset, early.StartOfWeekStillInProgress(early, offset));
    }

    [Fact]
    public void AShortMonthLacksTheStartDay()
    {
        var startedOnThe31st = new DateTime(2030, 1, 31);

        // On 15 March the current period began in February, which has no 31st. On 31 March it
        // begins in March, and on 2 January it began in December; both have one.
        Assert.False(new DateTime(2030, 3, 15).IsInitialMonthContainsStartDay(startedOnThe31st));
        Assert.True(new DateTime(2030, 3, 31).IsInitialMonthContainsStartDay(startedOnThe31st));
        Assert.True(new DateTime(2031, 1, 2).IsInitialMonthContainsStartDay(startedOnThe31st));
    }

    [Fact]
    public void TheSmallestDateHasAUnixTime() => Assert.Equal(-62135596800, DateTime.MinValue.ToUnixTimeSeconds());

    [Fact]
    public void VersionRangesIncludeBothEnds()
    {
        using var app = TestApp.Start();

        // Minor and patch count as hundredths and ten-thousandths: 1 + 0.02 + 0.0003.
        Assert.Equal(1.0203f, "1.2.3".GetVersionValue(), 6);
        Assert.True(new AppVersionInfo(App.Version, App.Version).IsValidVersion());
        // A null upper end leaves the range open.
        Assert.True(new AppVersionInfo("0.1", null).IsValidVersion());
        Assert.False(new AppVersionInfo("0.1", "0.99.99").IsValidVersion());
    }

    [Fact]
    public void FakePricesKeepTheRealCents()
    {
        // 4.99 x 1.5 = 7.485 keeps its whole 7 and takes the .99 of the real price; 19.99 x 1.3 =
        // 25.987 becomes 25.99 in the same way.
        Assert.Equal(7.99m, 4.99m.GetFakePrice(1.5f));
        Assert.Equal(25.99m, 19.99m.GetFakePrice(1.3f));
    }
}
