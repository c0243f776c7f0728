/*
 * Checks the text helpers for durations, clocks, query strings, cleaned input, JSON and campaign
 * codes. Most tests run a row of inputs through one helper and compare the whole row, so every
 * result belongs to the input at the same position.
 */
namespace Pebblemoor.Tests;

public sealed class TextTests
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    [Fact]
    public void DurationsShowTheirTwoLargestUnits()
    {
        // Units that are zero are left out, so 60 gives "1M". Exactly 7 days still reads as days;
        // weeks begin beyond that, with 8 days as "1W 1D".
        int[] seconds = [0, 59, 60, 61, Hour, 5400, 25 * Hour, 7 * Day, 8 * Day, 14 * Day];

        Assert.Equal(
            ["0SEC", "59SEC", "1M", "1M 1S", "1H", "1H 30M", "1D 1H", "7D", "1W 1D", "2W"],
            seconds.Select(amount => amount.GetTimeBasedStr(dynamicText: false)));
    }

    [Fact]
    public void RunningClocksDropOnlyZeroHours()
    {
        Assert.Equal("00:04:05", 245.GetTimeBasedStr());
        Assert.Equal("04:05", 245.GetTimeBasedStr(shorten: true));
        Assert.Equal("01:01:01", 3661.GetTimeBasedStr(shorten: true));
        // Minutes stay even when they are zero, and the half second is cut off, not rounded up.
        Assert.Equal("00:02", 2.5f.GetTimeBasedStr(shorten: true));
        Assert.Equal("Finished", 0.GetTimerText());
    }

    [Fact]
    public void ElapsedTimeIsSpelledOut()
    {
        var then = new DateTime(2030, 1, 1);
        int[] seconds = [0, 90, Hour + 120, (2 * Day) + (5 * Hour)];

        // No time at all still shows as "1 S". From one minute on the seconds are dropped, so 90 s
        // gives "1 M".
        Assert.Equal(["1 S", "1 M", "1 H 2 M", "2 D 5 H"], seconds.Select(later => then.GetElapsedTimeStr(then.AddSeconds(later))));
    }

    [Fact]
    public void TheFirstPairWrittenOpensTheQuery()
    {
        // The null pair is skipped, so "j" gets the question mark although it comes second. Enum
        // members are written as numbers.
        Assert.Equal("a?j=2&way=1", "a".ConcatenateParameters(("k", null), ("j", 2), ("way", Direction.Right)));
        // The address already has a query, so both values are added with an ampersand and repeat
        // the name.
        Assert.Equal("a?x=0&id=1&id=2", "a?x=0".ConcatenateParameters("id", [1, 2]));
    }

    [Fact]
    public void TypedTextIsCleaned()
    {
        // Outer spaces, the exclamation mark and the line break go, and inner runs of spaces
        // shrink to one. The flag reports that the text was changed.
        Assert.Equal(("Çay 4 two", true), "  Çay!   4 t\r\nwo".RemoveInvalidCharacters());
        Assert.Equal("bold", "<b>bold</b>".RemoveHTMLTags());
        // The closing dot counts towards the limit of 4.
        Assert.Equal("Hel.", "Hello".Shorten(4));
        Assert.Equal("b-a", "a-a".ReplaceFirst("a", "b"));
        // 0.5 becomes hex 80, and the alpha of 0.2 is left out of the tag.
        Assert.Equal("<color=#FF8000>hot</color>", "hot".SetRichTextColor(new Color(1, 0.5f, 0, 0.2f)));
    }

    [Fact]
    public void OnlyWellFormedObjectsAndArraysAreJson()
    {
        using var app = TestApp.Start();
        string?[] texts = [" [1, 2] ", "{\"a\":1}", "{a b}", "{", "12", "", null];

        // Outer spaces are allowed, but a bare number is refused although it is valid JSON by
        // itself.
        Assert.Equal([true, true, false, false, false, false, false], texts.Select(text => text.IsValidJson()));
    }

    [Fact]
    public void CampaignCodeIsTheFirstBracketedText()
    {
        using var app = TestApp.Start();
        string?[] texts = ["x [SUMMER24] [y]", "[]", "none", null];

        // Empty brackets count as a code, the empty one; "00" stands for text without brackets and
        // for null.
        Assert.Equal(["SUMMER24", "", "00", "00"], texts.Select(text => text.ExtractCampaignCodeFromString()));
    }
}
