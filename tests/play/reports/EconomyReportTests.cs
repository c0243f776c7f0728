/*
 * Follows boosters, coins and lives through the reports sent to the publisher, analytics and
 * progression sinks. Each test stores a chosen inventory, boots the game with the sinks connected
 * and clicks through a use, a purchase or an ad before comparing the recorded lines. The life
 * tests share OpenLives, which boots at the booster level and stops at the open panel. The
 * starting 500 coins decide which purchases succeed, so changing prices or the starting sum
 * changes the expected events.
 */
using static _GameCore.Modules.Economy.InventoryItemType;

namespace Pebblemoor.Tests;

public sealed class EconomyReportTests : IDisposable
{
    private const string Level = "'level':22,'originalLevel':22";

    private readonly EventSinks _sinks = new();

    public void Dispose() => _sinks.Dispose();

    [Fact]
    public void TheLastBoosterIsUsedBoughtAgainAndThenTooDear()
    {
        // Item type 3 is ExtraCapacity and 2 is Shuffle, as the expected events show. One
        // ExtraCapacity can be used at once, while Shuffle has to be bought.
        var folder = Holdings.Save("""{"itemType":3,"count":1},{"itemType":2,"count":0}""", Play.BoosterLevel);
        using var game = Play.Level(TestLevel.Of(20, "RRBB", "BBRR"), folder: _sinks.Connect(folder));

        game.Use(ExtraCapacity);
        game.Click(Shuffle);
        game.Click("Buy");
        game.WaitUntilPlaying();
        // The only ExtraCapacity is spent by now, so this click leads to an offer. Shuffle has
        // already taken part of the coins, and what is left doesn't cover the price.
        game.Click(ExtraCapacity);
        game.Click("Buy");

        // Doubled braces in an interpolated string print one brace, so {{{Level}}} becomes the
        // level fields inside a single pair. Analytics gets the type by name and ProgressionEvent
        // by number.
        _sinks.Expect(game,
            "publisher ExtraCapacity amount=-1 final_amount=0 source=* level=22",
            "publisher booster_used level_type=unique type=ExtraCapacity level=22",
            $"analytics BoosterUsed {{{Level},'type':'ExtraCapacity'}}",
            $"ProgressionEvent BoosterUsed {{{Level},'type':3}}",
            "publisher booster_purchased level_type=unique type=Shuffle source=Coin level=22",
            $"analytics BoosterPurchased {{{Level},'type':'Shuffle'}}",
            $"ProgressionEvent BoosterPurchased {{{Level},'type':2}}",
            "publisher booster_cantafford level_type=unique type=ExtraCapacity level=22",
            $"analytics BoosterCantAfford {{{Level},'type':'ExtraCapacity'}}",
            $"ProgressionEvent BoosterCantAfford {{{Level},'type':3}}");
    }

    [Fact]
    public void LivesAreRefilledForCoinsAndAreNoTransaction()
    {
        using var game = OpenLives();
        game.Click("Refill");

        // The refill costs 300, which takes the starting 500 coins to 200.
        _sinks.Expect(game,
            "publisher heartrefill_clicked level_type=unique source=Coin",
            $"analytics ExtraLivesClicked {{{Level},'source':'Coin'}}",
            $"ProgressionEvent ExtraLivesClicked {{{Level},'source':0}}",
            "publisher Coin amount=-300 final_amount=200 source=ExtraLifePanel level=22",
            "publisher heartrefill_purchased level_type=unique source=Coin",
            $"analytics ExtraLivesPurchased {{{Level},'source':'Coin'}}",
            $"ProgressionEvent ExtraLivesPurchased {{{Level},'source':0}}");
        // The coins are logged as a transaction, but the lives gained must not be.
        Assert.DoesNotContain(_sinks.Lines, line => line.StartsWith("publisher Life", StringComparison.Ordinal));
    }

    [Fact]
    public void ARefillThatIsTooDearIsReported()
    {
        using var game = OpenLives();
        // Leaves 500 - 400 = 100 coins, below the 300 a refill costs.
        Holdings.Spend(Coin, 400);
        game.Click("Refill");

        _sinks.Expect(game,
            "publisher heartrefill_cantafford level_type=unique",
            $"analytics ExtraLivesCantAfford {{{Level}}}",
            $"ProgressionEvent ExtraLivesCantAfford {{{Level}}}");
    }

    [Fact]
    public void AnAdForALifeIsClosedEarlyAndThenWatched()
    {
        // These are the totals after the second ad: two were displayed, but only one completed,
        // because the first was closed early.
        const string Counts = "'rewardedAdType':0,'displayedRewardedAdCountAllTime':2,'completedRewardedAdCountAllTime':1,"
            + "'displayedRewardedAdCountInDay':2,'completedRewardedAdCountInDay':1,'displayedRewardedAdCountInSession':2,"
            + "'completedRewardedAdCountInSession':1,'rewardedAdLimitInDay':10,'rewardedAdLimitInSession':-1";
        const string FirstImpression = "RewardedAdImpression {'rewardedAdType':0,'displayedRewardedAdCountAllTime':1,"
            + "'displayedRewardedAdCountInDay':1,'displayedRewardedAdCountInSession':1,'ecpm':250.0}";
        Play.LocalAds.RevenuePerImpression = 0.25;
        using var game = OpenLives();

        game.Click("Watch ad");
        game.WaitForText(Play.AdMark);
        game.Click("Close");
        game.Wait(1);
        // The early close is checked before the second ad starts: it counts as an impression and a
        // failure, with no completion.
        _sinks.Expect(game,
            $"ProgressionEvent ExtraLivesClicked {{{Level},'source':1}}",
            "publisher rw_ad_tapped level_type=unique type=GetExtraLives",
            $"analytics {FirstImpression}",
            $"BusinessEvent {FirstImpression}",
            "publisher rw_ad_failed level_type=unique type=GetExtraLives",
            "analytics RewardedAdNotCompleted {'rewardedAdType':0}",
            "BusinessEvent RewardedAdNotCompleted {'rewardedAdType':0}");

        game.Click("Watch ad");
        game.WatchAd();
        // The reward list is part of the BusinessEvent line only, so the shared Counts text ends
        // before it.
        _sinks.Expect(game,
            "publisher rw_ad_completed level_type=unique type=GetExtraLives",
            $"analytics RewardedAdCompleted {{{Counts},'ecpm':250.0}}",
            $"BusinessEvent RewardedAdCompleted {{{Counts},'rewardedAdReward':[{{'rewardType':'Life','amount':1}}],'ecpm':250.0}}",
            "publisher heartrefill_purchased level_type=unique source=RewardedAd");
        // The counter reaches 2 although one ad was abandoned, so it follows views and not
        // rewards.
        Assert.Equal(2, Preferences.GetInt("velmora_session_BK_rewarded_watch_Counter"));
    }

    /// <summary>
    /// Two lives with a running timer leave room for a refill, so the panel has something to offer.
    /// The caller disposes the returned game.
    /// </summary>
    private Play OpenLives()
    {
        var game = Play.Boot(_sinks.Connect(Holdings.Save("""{"itemType":1,"count":2,"classicTimer":900}""", Play.BoosterLevel)));
        game.Click("Lives");
        game.WaitForPanel<ExtraLifePanel>();
        game.Wait(0.5);
        return game;
    }
}
