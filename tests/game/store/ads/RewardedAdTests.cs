/*
 * Runs rewarded ads against the local ad source in Play.LocalAds, whose fill, delay, revenue and
 * display failure are set before the request they should affect. The first tests go through the
 * win panel and compare coins before and after; the later ones ask Manager directly to check the
 * limits per day, session and level, and the saved history.
 */
using Newtonsoft.Json.Linq;
using static Pebblemoor.Tests.AdSetup;

namespace Pebblemoor.Tests;

public sealed class RewardedAdTests
{
    private static int Coins => Holdings.Count(InventoryItemType.Coin);

    /// <summary>
    /// Asks for readiness with result logging switched off, so that polling it does not send a log
    /// for each look.
    /// </summary>
    private static bool IsOffered => Manager.IsRewardedAdReadyToDisplay(RewardedAdType.GetExtraCoins, sendResultLog: false);

    [Fact]
    public void AWatchedAdMultipliesTheWinAndIsReported()
    {
        using var backend = new EventBackend();
        Play.LocalAds.RevenuePerImpression = 0.25;
        var folder = TempFolder.Create(remote: Rewarded(Doubling(multiplier: 3)), settings: backend.Settings);
        using var game = Play.Level(Play.OneTapLevel, folder: folder);
        var before = Coins;
        game.WinInOneTap();
        // Taken after the win and before the click, because the final total is reckoned from it:
        // the old balance plus three prizes.
        var prize = LevelSystem.instance.GetCollectedLevelCoinsAmount();

        // The button goes by the name x2 even though the multiplier here is 3; the payout follows
        // the multiplier.
        game.Click("x2");

        Assert.Equal(5, game.WatchAd(), tolerance: 0.1);
        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
        game.WaitForText($"{before + 3 * prize}");
        // Compact formatting puts no spaces in the JSON, which the substring checks below depend
        // on.
        var report = backend.WaitFor(game, "RewardedAdCompleted").ToString(Newtonsoft.Json.Formatting.None);
        Assert.Contains("\"completedRewardedAdCountInDay\":1", report);
        // The figure is revenue per thousand impressions: 0.25 × 1000 = 250.
        Assert.Contains("\"ecpm\":250", report);
        backend.WaitFor(game, "ad_impression");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdClosedEarlyOrNeverDisplayedGivesNothingAndThePanelGoesOn(bool isDisplayed)
    {
        Play.LocalAds.FailsToDisplay = !isDisplayed;
        using var game = Play.Level(Play.OneTapLevel);
        var before = Coins;
        game.WinInOneTap();
        var prize = LevelSystem.instance.GetCollectedLevelCoinsAmount();

        game.Click("x2");
        if (isDisplayed)
        {
            // A whole ad takes about 5 seconds, so closing at 4.5 comes just before the reward is
            // earned.
            game.Wait(4.5);
            game.Click("Close");
        }

        game.WaitForText("Something went wrong.");
        game.Click("Continue");
        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
        // The plain prize is still paid once; only the multiplied part is lost.
        Assert.Equal(before + prize, Coins);
    }

    [Fact]
    public void NothingCanBeClickedWhileALateAdIsOnItsWay()
    {
        using var game = Play.Level(Play.OneTapLevel);
        game.WinInOneTap();
        Play.LocalAds.LatencySeconds = 3;

        game.Click("x2");
        // Two seconds in, an ad with a latency of three has not appeared yet, so the screen is
        // caught in the gap.
        game.Wait(2);

        Assert.Empty(Sight.Buttons());
        game.WatchAd();
        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
    }

    [Fact]
    public void WithoutAnAdNoneIsOfferedAndARequestRunsNeitherAction()
    {
        Play.LocalAds.HasFill = _ => false;
        using var game = Play.Level(Play.OneTapLevel);
        game.WinInOneTap();
        game.Wait(1);

        Assert.DoesNotContain(Sight.Buttons(), button => button.Name == "x2");
        // Either callback would fail the test, so the refusal must show in the return value alone.
        Assert.False(Manager.TryToShowRewardedAd(RewardedAdType.GetExtraCoins, default, () => Assert.Fail(), () => Assert.Fail()));
    }

    [Fact]
    public void TheDailyLimitOutlastsARestartAndReturnsAtMidnightUtc()
    {
        var folder = TempFolder.Create(new { LevelIndex = 4 }, Rewarded(Doubling(limitInDay: 2)));
        FreshProcess.Run(folder, static folder =>
        {
            using var first = Play.Boot(folder);
            // The order counts, and && keeps it: one ad of the two allowed is used, another is
            // still offered, then the second uses up the day.
            Assert.True(first.TryRewarded() && IsOffered && first.TryRewarded());
        });
        var midnight = TestApp.DefaultUtc.Date.AddDays(1);
        using var game = Play.Boot(folder, midnight.AddSeconds(-20));

        // Had the restart refilled the limit, this would return at once, 20 seconds before
        // midnight, and the range check below would fail.
        game.WaitUntil(() => IsOffered);

        Assert.InRange(Time.UtcNow, midnight, midnight.AddSeconds(0.1));
    }

    [Fact]
    public void TheLevelLimitEndsWithTheLevelAndTheSessionLimitDoesNot()
    {
        // The first ad uses up the level's one, and raising LevelIndex frees it. The second ad
        // brings the session to 2, so another new level no longer helps.
        using var game = Play.Menu(remote: Rewarded(Doubling(limitInSession: 2, limitInLevel: 1)));

        game.TryRewarded();
        Assert.False(IsOffered);
        LevelSystem.instance.LevelIndex++;
        Assert.True(IsOffered);
        game.TryRewarded();
        LevelSystem.instance.LevelIndex++;
        Assert.False(IsOffered);
    }

    [Fact]
    public void TheHistoryKeepsFiftyRecordsAndIsWrittenWithoutDefaults()
    {
        using var game = Play.Boot();

        // One more than the history holds: the records stop at 50 while the running total still
        // reaches 51.
        for (var i = 0; i < 51; i++)
        {
            Manager.RewardedAdsHistory.AddRewardedAdRecord(RewardedAdType.GetExtraLives, RewardedAdRecordType.RewardedAdCompleted, 0);
        }

        Manager.SaveAdsHistory();
        var text = Preferences.GetString("AdsHistory");
        // The pattern is anchored at the start, so empty histories must be written as bare braces
        // and the first record must close right after its date, with no further field.
        Assert.Matches("""^\{"bannerAdsHistory":\{},"interstitialAdsHistory":\{},"rewardedAdsHistory":\{"history":\[\{"records":\[\{"recordType":2,"date":"2030[^"]+Z"}""", text);
        var entry = JObject.Parse(text).SelectToken("rewardedAdsHistory.history[0]");
        Assert.Equal((50, 51), (entry?["records"]?.Count(), (int?)entry?["totalCompletedAdCount"]));
    }
}
