/*
 * Covers the stored player data: bounded counters, dates, the format version, the user id and the
 * country code. Most tests write raw values under the keys the code reads, call one operation, and
 * read the result back through VNPlayerPrefs or LocalData. The country test also runs a local
 * server, so that the number of requests shows whether a reply was kept.
 */
namespace Pebblemoor.Tests;

public sealed class PlayerDataTests
{
    [Fact]
    public void CountersKeepToTheirBounds()
    {
        using var app = Framework.Start();

        VNPlayerPrefs.Increase("n", 8);
        // 8 plus int.MaxValue would overflow an int, yet the result must be the cap of 10. The
        // refused decrease leaves that 10 alone, and the allowed one gives 10 - 11 = -1.
        VNPlayerPrefs.Increase("n", int.MaxValue, maxValue: 10);
        Assert.False(VNPlayerPrefs.Decrease("n", 11, canBeNegative: false));
        Assert.True(VNPlayerPrefs.Decrease("n", 11));

        Assert.Equal(-1, VNPlayerPrefs.GetInt("n"));
        Assert.Throws<OverflowException>(() => VNPlayerPrefs.SetUInt("n", uint.MaxValue));
    }

    [Fact]
    public void DatesAreStoredAsJsonAndReadLeniently()
    {
        using var app = Framework.Start();

        VNPlayerPrefs.SetDateTime("json", TestApp.DefaultUtc);
        // Written without the JSON quotes that SetDateTime adds, to prove that the reader accepts
        // both forms.
        VNPlayerPrefs.SetString("plain", "2030-01-01T12:00:00Z");
        VNPlayerPrefs.SetString("junk", "soon");

        Assert.Equal("\"2030-01-01T12:00:00Z\"", VNPlayerPrefs.GetString("json"));
        Assert.Equal(TestApp.DefaultUtc, VNPlayerPrefs.GetDateTime("json"));
        Assert.Equal(TestApp.DefaultUtc, VNPlayerPrefs.GetDateTime("plain"));
        Assert.Null(VNPlayerPrefs.GetDateTime("junk"));
    }

    [Theory]
    [InlineData("0.9.0", false)]
    [InlineData("1.0.0", true)]
    [InlineData("2.0.0", true)]
    [InlineData("garbled", true)]
    public void OnlyAnOlderFormatIsWiped(string version, bool kept)
    {
        using var app = Framework.Start();
        VNPlayerPrefs.SetString("PlayerPrefVersion", version);
        VNPlayerPrefs.SetInt("LevelIndex", 7);

        VNPlayerPrefs.CheckVersion();

        Assert.Equal((kept, kept ? version : "1.0.0"), (VNPlayerPrefs.HasKey("LevelIndex"), VNPlayerPrefs.GetString("PlayerPrefVersion")));
    }

    [Fact]
    public void BlankUserIdIsReplacedOnce()
    {
        using var app = Framework.Start();
        VNPlayerPrefs.SetString("UserID", "0000-00");

        var id = LocalData.UserId;

        Assert.NotEqual("0000-00", id);
        // A second read must return the same id, so the replacement has to be stored and not
        // generated per read.
        Assert.Equal(id, LocalData.UserId);
    }

    [Theory]
    [InlineData(200, """{"countryCode":"NZ"}""", "NZ", 1)]
    [InlineData(200, """{"status":"fail"}""", "", 2)]
    [InlineData(200, "<html>", "", 2)]
    [InlineData(500, """{"countryCode":"NZ"}""", "", 2)]
    public void UnreadableCountryIsAskedForAgainUntilAGoodReplyIsKept(int status, string reply, string country, int requests)
    {
        using var server = new LoopbackServer(secure: true);
        server.Answer(_ => (status, reply));
        using var app = Framework.Start(TempFolder.Create(settings: new { geolocation = new { host = server.Url, key = "a&b" } }));
        // A stored value that cannot be parsed must lead to a request, not to a failure.
        VNPlayerPrefs.SetString("Geolocation", "{broken");

        app.Await(LocalData.SetCountryCode());
        // The second call sends a request only if the first kept no country, hence 1 request for
        // the good reply and 2 for the others.
        app.Await(LocalData.SetCountryCode());

        Assert.Equal(country, LocalData.CountryCode);
        Assert.Equal(Enumerable.Repeat("/json?key=a%26b", requests), server.Requests.Select(request => request.PathAndQuery));
    }
}
