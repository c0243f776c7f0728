/*
 * Checks when an interstitial may appear and that the game goes on when it can't. The tests set
 * tiers through the remote AdsConfig built by AdSetup, then either play to the Continue button or
 * ask directly with TryInterstitial, which waits for the outcome. Time rules are tested by letting
 * game time pass between requests, so the waits in a test build on one another.
 */
using static Pebblemoor.Tests.AdSetup;

namespace Pebblemoor.Tests;

public sealed class InterstitialTests
{
    /// <summary>
    /// The first case fails on the level alone, the second on the time alone, and only the third
    /// meets both conditions.
    /// </summary>
    [Theory]
    [InlineData(13, 180, false)]
    [InlineData(15, 0, false)]
    [InlineData(15, 180, true)]
    public void TheShippedGameShowsOneAfterAWinFromLevelFifteenAndThreeMinutesIn(int levelWon, int secondsPlayed, bool isShown)
    {
        using var game = Play.Level(Play.OneTapLevel, levelWon);
        game.Wait(secondsPlayed);
        game.WinInOneTap();

        game.Click("Continue");
        if (isShown)
        {
            Assert.Equal(2, game.WatchAd(), tolerance: 0.1);
        }

        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
        Assert.Equal(isShown ? 1 : 0, Manager.InterstitialAdsHistory.totalCompletedAdCount);
    }

    [Fact]
    public void WithFrequencyTwoAnAdAtIndexFiveAllowsTheNextAtSeven()
    {
        var tier = new InterstitialAd { placementType = InterstitialAdPlacementType.LevelWin, levelFrequency = 2 };
        using var game = Play.Level(Play.OneTapLevel, 5, TempFolder.Create(remote: Interstitials(tier)));
        List<(int Index, int Ads)> seen = [];

        while (seen.Count < 3)
        {
            game.WinInOneTap();
            game.Click("Continue");
            game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
            // Read only after the menu has loaded, when the ad that follows Continue is already
            // counted.
            seen.Add((LevelSystem.instance.LevelIndex, Manager.InterstitialAdsHistory.totalDisplayedAdCount));
            if (seen.Count < 3)
            {
                game.Click("PLAY");
                new Autopilot(game).GetPastIntroductions();
                game.WaitUntilPlaying();
            }
        }

        // The ad at index 5 blocks 6, being one level away, and allows 7, since 7 - 5 = 2.
        Assert.Equal([(5, 1), (6, 1), (7, 2)], seen);
    }

    [Theory]
    [InlineData(GameFailReason.BoardOverflow, true)]
    [InlineData(GameFailReason.Quit, false)]
    public void TheFailPlacementAllowsOneAfterALossButNotAfterQuitting(GameFailReason reason, bool isShown)
    {
        var tier = new InterstitialAd { placementType = InterstitialAdPlacementType.LevelFail };
        using var game = Play.Level(TestLevel.Of(20, "RRBB", "GGYY"), folder: TempFolder.Create(remote: Interstitials(tier)));
        game.Send(holder: 0);
        // While the level still runs the fail placement allows nothing, whatever reason follows.
        Assert.False(game.TryInterstitial());

        CurrentBoard.Gameplay.InitializeFailGameFlow(reason);

        Assert.Equal(isShown, game.TryInterstitial());
    }

    [Fact]
    public void TheIntervalRunsFromTheStartAndThenFromEveryFullScreenAd()
    {
        var tier = Anytime;
        (tier.delayBeforeFirstPlacementInSession, tier.delayBetweenPlacements) = (20, 40);
        using var game = Play.Menu(remote: Interstitials(tier));

        Assert.False(game.TryInterstitial());
        game.Wait(20);
        Assert.True(game.TryInterstitial());
        game.Wait(30);
        Assert.False(game.TryInterstitial());
        // A rewarded ad restarts the 40 second interval. The request 30 seconds later fails
        // although more than 60 have passed since the last interstitial, and the one after 10 more
        // succeeds.
        game.TryRewarded();
        game.Wait(30);
        Assert.False(game.TryInterstitial());
        game.Wait(10);
        Assert.True(game.TryInterstitial());
    }

    [Fact]
    public void TheLevelDelayCountsOnlyPlay()
    {
        var tier = Anytime;
        tier.delayBeforePlacementInLevel = 10;
        using var game = Play.Level(Play.OneTapLevel, folder: TempFolder.Create(remote: Interstitials(tier)));

        game.WinInOneTap();
        // Twice the required delay, but spent after the win, where it does not count.
        game.Wait(20);
        Assert.False(game.TryInterstitial());

        SceneLoader.instance.LoadScene(Constants.GAME_SCENE_NAME).Forget();
        // Leaves about 4 seconds beyond the delay of 10 for the scene to load and play to begin.
        game.Wait(14);
        Assert.True(game.TryInterstitial());
    }

    [Fact]
    public void TheLatestTierReachedAppliesAndOfEqualOnesTheFirst()
    {
        using var game = Play.Menu(remote: Interstitials(Tier(30, 2), Tier(10, 1), Tier(30, 3)));

        // The frequency serves as a label for the tier. Below level 10 none applies, 10 to 29 give
        // the first, and at 30 the earlier of the two equal tiers wins.
        Assert.Equal([null, 1, 1, 2], ((int[])[9, 10, 29, 30]).Select(level =>
        {
            LevelSystem.instance.LevelIndex = level - 1;
            return Manager.Config?.GetInterstitialAd()?.levelFrequency;
        }));

        static InterstitialAd Tier(int level, int frequency) => new() { minActivationLevel = level, levelFrequency = frequency };
    }

    [Fact]
    public void AnAdThatNeverDisplaysDoesNotStrandTheWinPanel()
    {
        Play.LocalAds.FailsToDisplay = true;
        using var game = Play.Level(Play.OneTapLevel, folder: TempFolder.Create(remote: Interstitials(Anytime)));
        game.WinInOneTap();

        game.Click("Continue");

        game.WaitUntil(() => Scenes.ActiveName == "MainMenu");
        // The loading canvas must be gone too, or it would stay over the menu.
        Assert.False(Manager.adLoadingCanvas.IsActiveAndEnabled);
    }

    [Fact]
    public void AMissingAdIsReportedAndLookedForAgain()
    {
        using var backend = new EventBackend();
        Play.LocalAds.HasFill = _ => false;
        using var game = Play.Menu(remote: Interstitials(Anytime), settings: backend.Settings);

        Assert.False(game.TryInterstitial());
        Assert.Equal("""{"displayedAdCount":0}""", backend.WaitForData(game, "InterstitialAdNotFound"));

        Play.LocalAds.HasFill = _ => true;
        // Long enough for the search to be repeated after fill returns. The first request alone
        // must not settle the matter for the session.
        game.Wait(65);
        Assert.True(game.TryInterstitial());
    }

    [Theory]
    [InlineData("{\"interstitialAds\":")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void MalformedRemoteRulesLeaveTheShippedOnes(string text)
    {
        using var game = Play.Menu(remote: new { AdsConfig = text, NoAdsPanelRemoteInfo = new { startCount = 9 } });

        // Rejected ad rules leave level 15 in force, while the valid setting beside them is still
        // applied.
        Assert.Equal((15, 9), (Manager.Config?.interstitialAds?.MinActivationLevel, Manager.NoAdsPanelRemoteInfo.startCount));
    }

    /// <summary>
    /// The first text can't be parsed and is set aside. The second parses but has nulls in place of
    /// its parts, so it is not kept, and both kinds of ad must still be able to record themselves.
    /// </summary>
    [Theory]
    [InlineData("{\"interstitialAdsHistory\":{\"total", true)]
    [InlineData("""{"interstitialAdsHistory":null,"rewardedAdsHistory":{"history":[null,{"type":1,"records":[null]}]}}""", false)]
    public void ADamagedHistoryStartsEmpty(string text, bool isSetAside)
    {
        using var game = Play.Boot(TempFolder.Create(new { LevelIndex = 4, AdsHistory = text }, Interstitials(Anytime)));

        Assert.True(game.TryInterstitial() && game.TryRewarded());
        Assert.Equal(isSetAside ? text : "", Preferences.GetString("UnreadableAdsHistory"));
    }
}
