/*
 * Follows a banner through play, pause and resume, then removes ads and checks that resuming no
 * longer brings it back. Remote settings switch the banner on, and the event backend receives its
 * impressions.
 */
using static Pebblemoor.Tests.AdSetup;

namespace Pebblemoor.Tests;

public sealed class BannerTests
{
    [Fact]
    public void ASwitchedOnBannerShowsDuringPlayUntilAdsAreRemoved()
    {
        using var backend = new EventBackend();
        var remote = new { AdsConfig = new { bannerAds = new { active = true, position = 1, ads = new[] { new BannerAd() } } } };
        using var game = Play.Level(Play.OneTapLevel, folder: TempFolder.Create(remote: remote, settings: backend.Settings));
        Assert.True(Play.IsAdShowing);

        game.Click("Pause");
        game.Wait(1);
        Assert.False(Play.IsAdShowing);
        game.Click("Resume");
        game.WaitForText(Play.AdMark);

        Manager.RemoveAds();
        game.Click("Pause");
        game.Click("Resume");
        game.Wait(1);
        Assert.False(Play.IsAdShowing);
        // Shown at the start and again after the first resume, yet only one impression is
        // reported.
        Assert.Equal(2, Manager.BannerAdsHistory.totalDisplayedAdCountInLevel);
        backend.WaitFor(game, "BannerAdImpression");
        Assert.Single(backend.Events, sent => (string?)sent["eventName"] == "BannerAdImpression");
    }
}
