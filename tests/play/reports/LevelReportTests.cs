/*
 * Checks the reports of a level from its first tap to a win, a failure, a quit or a paid continue.
 * Apart from the win test, the tests share Start, which opens the plain level with a board whose
 * road jams after one move, and then walk through the panels by clicks. The starting 500 coins and
 * five lives appear in the expected lines, and so do sums derived from them. Sinks are created per
 * test and released in Dispose.
 */
namespace Pebblemoor.Tests;

public sealed class LevelReportTests : IDisposable
{
    /// <summary>
    /// Must match the number behind Play.PlainLevel, which Start saves; the win test uses level 1
    /// and writes its own fields.
    /// </summary>
    private const string Level = "'level':5,'originalLevel':5";

    private readonly EventSinks _sinks = new();

    public void Dispose() => _sinks.Dispose();

    [Fact]
    public void ALevelStartsAtTheFirstTapAndItsWinReportsTheLevelJustWon()
    {
        using var game = Play.Level(TestLevel.Of(capacity: 4, "RRBB", "BB"), number: 1, _sinks.Connect());
        // Three idle seconds show that opening the board doesn't count as a start. Without this
        // wait, a report sent too early could go unnoticed.
        game.Wait(3);
        Assert.DoesNotContain(_sinks.Lines, line => line.Contains("LevelStarted"));

        game.Tap(holder: 0);
        game.WaitUntil(() => game.IsWon);

        _sinks.Expect(game,
            "publisher level_started level_type=unique coin=500 heart=5 consecutive_win_step=0",
            "analytics LevelStarted {'level':1,'originalLevel':1,'coin':500,'life':5,'winStreak':0}",
            "ProgressionEvent LevelStarted {'level':1,'originalLevel':1}",
            "publisher level_completed level_type=unique heart=5",
            "analytics LevelCompleted {'level':1,'originalLevel':1,'life':5,'totalCapacity':4,'maxCapacity':2}",
            "ProgressionEvent LevelCompleted {'level':1,'originalLevel':1}");
        // The level number isn't part of the compared line, so it is read from the raw record.
        // Winning moves the player on, and the record must still name level 1 and not the next
        // one. Single also fails if the win is reported twice.
        var win = _sinks.PublisherRecords.Single(record => (string?)record["type"] == "level_completed");
        Assert.Equal((1, "Level-1"), ((int?)win["level"], (string?)win["level_id"]));
    }

    [Fact]
    public void APauseIsReportedWithItsEnd()
    {
        using var game = Start();
        game.Click("Pause");
        game.Click("Resume");

        _sinks.Expect(game,
            $"analytics GamePaused {{{Level}}}",
            $"ProgressionEvent GamePaused {{{Level}}}",
            $"analytics GameResumed {{{Level}}}",
            $"ProgressionEvent GameResumed {{{Level}}}");
    }

    [Fact]
    public void LeavingAStartedLevelIsAFailure()
    {
        using var game = Start();
        // The move matters: a level starts at its first tap, and only a started level can be
        // reported as failed when it is left.
        game.Send(holder: 1);
        game.Click("Pause");
        game.Click("Quit");
        game.Click("Leave");

        // Leaving is failReason 2, whereas a full road gives 1 in the next test.
        _sinks.Expect(game, $"ProgressionEvent LevelFailed {{{Level},'failReason':2,'levelRemainingRatio':1.0}}");
    }

    [Fact]
    public void AFullRoadAndItsPaidContinueAreReported()
    {
        using var game = Start();
        game.Send(holder: 0);
        game.Click("Play on");
        game.WaitUntilPlaying();

        // The continue costs 300 coins, so the failure reports 500 and the purchase 200. Lives
        // stay at 5 and fail_count at 0, because a failure that is bought off has not yet cost
        // anything.
        _sinks.Expect(game,
            "publisher level_failed level_type=unique reason=BoardOverflow coin=500 heart=5 fail_count=0 consecutive_win_step=0"
                + " fail_remaining_level_percentage=1",
            $"analytics LevelFailed {{{Level},'failReason':'BoardOverflow','levelRemainingRatio':1.0,"
                + "'coin':500,'life':5,'winStreak':0,'failCount':0}",
            $"ProgressionEvent LevelFailed {{{Level},'failReason':1,'levelRemainingRatio':1.0}}",
            "publisher keep_playing_clicked level_type=unique coin=500 heart=5",
            $"analytics EndGameOfferClicked {{{Level}}}",
            $"ProgressionEvent EndGameOfferClicked {{{Level}}}",
            "publisher Coin amount=-300 final_amount=200 source=* level=5",
            "publisher keep_playing_purchased level_type=unique fail_reason=BoardOverflow source=Coin coin=200 heart=5 fail_count=0"
                + " consecutive_win_step=0 fail_remaining_level_percentage=1",
            $"analytics EndGameOfferPurchased {{{Level},'levelRemainingRatio':1.0}}",
            $"ProgressionEvent EndGameOfferPurchased {{{Level},'levelRemainingRatio':1.0}}");
    }

    [Fact]
    public void AnOfferThatIsTooDearLeadsToTheStoreAndIsDeclined()
    {
        using var game = Start();
        // With 500 - 400 = 100 coins left, the 300-coin offer can't be paid, so "Play on" opens
        // the store.
        Holdings.Spend(InventoryItemType.Coin, 400);
        game.Send(holder: 0);
        game.Click("Play on");
        game.WaitForPanel<StorePanel>();
        // Closing the store returns to the offer, which is why the test waits for that panel
        // again. The two closes after it turn the offer down for good.
        game.Click("Close");
        game.WaitForPanel<EndGameOfferPanel>();
        game.Click("Close");
        game.Click("Close");

        // The store source is auto_landing, which sets this visit apart from one the player
        // opened. The life count is left open in the give-up line.
        _sinks.Expect(game,
            "publisher keep_playing_cantafford level_type=unique coin=100 heart=5",
            $"analytics EndGameOfferCantAfford {{{Level}}}",
            $"ProgressionEvent EndGameOfferCantAfford {{{Level}}}",
            "publisher iap_store_opened level_type=unique source=auto_landing",
            "publisher giveup_clicked level_type=unique coin=100 heart=*",
            $"analytics EndGameOfferRejected {{{Level}}}",
            $"ProgressionEvent EndGameOfferRejected {{{Level}}}");
    }

    [Fact]
    public void TheOffersBundleIsBothAPurchaseAndAContinue()
    {
        using var game = Start();
        game.Send(holder: 0);
        game.WaitForPanel<EndGameOfferPanel>();
        game.Wait(0.5);
        game.BuyFirstProduct();
        game.ClaimPurchase();
        game.WaitUntilPlaying();

        // The payment is reported as a tap on a store item and also as a continue, whose source is
        // EgoBundle instead of Coin.
        _sinks.Expect(game,
            $"ProgressionEvent EndGameOfferClicked {{{Level}}}",
            "publisher iap_item_tapped level_type=unique item_name=end_game_bundle source=EndGameOfferPanel",
            "publisher keep_playing_purchased level_type=unique fail_reason=BoardOverflow source=EgoBundle coin=2000 heart=5 fail_count=0"
                + " consecutive_win_step=0 fail_remaining_level_percentage=1");
    }

    /// <summary>A tap on the first holder jams the road.</summary>
    private Play Start() =>
        Play.Level(TestLevel.Of(capacity: 6, "BBRRRRRR", "GGYY"), folder: _sinks.Connect(Holdings.Save(level: Play.PlainLevel)));
}
