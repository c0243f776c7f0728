/*
 * Plays small levels against two local servers and compares what each destination of an event
 * receives: the backend, the publisher and the analytics file on disk. `StartLevelOne` merges the
 * settings of both servers and starts the level, so the servers must exist before the game does. A
 * test then plays or calls the logger, and reads the results through `_backend`, `SdkValues` and
 * `AnalyticsValues`. The first two wait for the network; `AnalyticsValues` reads the file as it
 * stands at that moment.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

public sealed class EventTableTests : IDisposable
{
    private readonly EventBackend _backend = new();
    private readonly LoopbackServer _publisher = new();

    private static EventLogger Logger => EventLogger.instance;

    /// <summary>
    /// Runs after the test method, whose `using` has by then disposed the game, so the servers
    /// outlive the client that posts to them.
    /// </summary>
    public void Dispose()
    {
        _publisher.Dispose();
        _backend.Dispose();
    }

    [Fact]
    public void ALevelStartsAtTheFirstTapAndItsWinReportsTheLevelJustWon()
    {
        using var game = StartLevelOne("RRBB", "BB");
        // Three seconds pass without a tap to show that loading the level and waiting do not count
        // as a start.
        game.Wait(3);
        Assert.Null(AnalyticsValues("LevelStarted"));

        // The front group is at the end of a holder's text, so this tap sends BB, which joins the
        // other BB and wins the level.
        game.Tap(holder: 0);
        Assert.Equal("""{"level":1,"originalLevel":1}""", _backend.WaitForData(game, "LevelStarted"));
        Assert.Equal("level_type=unique coin=500 heart=5 consecutive_win_step=0", SdkValues(game, "level_started"));

        Assert.Equal("""{"level":1,"originalLevel":1}""", _backend.WaitForData(game, "LevelCompleted"));
        Assert.Equal("level_type=unique heart=5", SdkValues(game, "level_completed"));
        Assert.Equal("Level-1", (string?)SdkRecord("level_completed")?["level_id"]);
        // Checked after the win, so a second start report raised during play would be caught as
        // well.
        Assert.Single(_backend.Events, envelope => (string?)envelope["eventName"] == "LevelStarted");
    }

    [Fact]
    public void AFullRoadIsReportedWithItsReasonAndWhatWasLeft()
    {
        // The four B cars take all 4 places. The fronts left in the holders are then RR and YY, so
        // no blue car can park and the road stays full.
        using var game = StartLevelOne("RRBBBB", "GGYY");
        game.Tap(holder: 0);

        var failure = _backend.WaitForData(game, "LevelFailed");

        // The same reason goes out as the number 1 here and as the name BoardOverflow to the
        // publisher. The ratio is 1.0 because no holder was completed.
        Assert.Equal("""{"level":1,"originalLevel":1,"failReason":1,"levelRemainingRatio":1.0}""", failure);
        Assert.Contains("reason=BoardOverflow", SdkValues(game, "level_failed"));
        Assert.EndsWith("""winStreak":0,"failCount":0}""", AnalyticsValues("LevelFailed"));
    }

    [Fact]
    public void EachSinkGetsItsOwnNamesAndItsOwnFormOfAnEnumeration()
    {
        using var game = StartLevelOne("RRBB", "BB");
        Logger.LogBoosterPurchased(InventoryItemType.Undo, "Coin");

        // One call gives three forms: the publisher gets the name Undo plus the source, the
        // analytics file gets the name without the source, and the backend gets the number 4.
        Assert.Equal("level_type=unique type=Undo source=Coin level=1", SdkValues(game, "booster_purchased"));
        Assert.Equal("""{"level":1,"originalLevel":1,"type":"Undo"}""", AnalyticsValues("BoosterPurchased"));
        Assert.Equal("""{"level":1,"originalLevel":1,"type":4}""", _backend.WaitForData(game, "BoosterPurchased"));
    }

    [Fact]
    public void AStoreVisitReportsItsSourceAndItsWholeSeconds()
    {
        using var game = StartLevelOne("RRBB", "BB");
        var openedAt = (float)Time.Now;
        Logger.LogStoreOpened(StoreVisitSource.EndGameOfferPanel);
        // 12.9 seconds must be reported as 12, which shows that the fraction is cut off; rounding
        // would give 13.
        game.Wait(12.9);
        Logger.LogStoreClosed(StoreVisitSource.EndGameOfferPanel, openedAt);

        Assert.Equal("level_type=unique source=auto_landing", SdkValues(game, "iap_store_opened"));
        Assert.Equal("""{"duration":"12"}""", AnalyticsValues("StoreClosed"));
        Assert.Equal("""{"source":9,"duration":12}""", _backend.WaitForData(game, "StoreClosed"));
    }

    [Fact]
    public void DebugModeSilencesPlayButNotTransactionsOtherThanLives()
    {
        using var game = StartLevelOne("RRBB", "BB");
        EventLogger.isDebugMode = true;

        Logger.LogBoosterUsed(InventoryItemType.Undo);
        Logger.Transaction(InventoryItemType.Life, -1, 4, CurrencyChangeSource.Backend);
        Logger.Transaction(InventoryItemType.Coin, -1, 499, CurrencyChangeSource.Backend);
        // The coin record is sent last, so waiting for it gives the earlier calls time to show up
        // before their absence is checked.
        game.WaitForNetwork(() => _publisher.Requests.Any(request => request.Body.Contains("\"final_amount\":499")));

        Assert.Null(SdkRecord("booster_used"));
        Assert.Null(SdkRecord("Life"));
        Assert.Null(AnalyticsValues("BoosterUsed"));
    }

    [Fact]
    public void AZeroIsSentAndAnAbsentValueIsNot()
    {
        using var game = StartLevelOne("RRBB", "BB");
        Logger.LogRemoteDataReceived("", 0);

        // Only the duration is in the data: a zero counts as a value, an empty text does not.
        Assert.Equal("""{"duration":0.0}""", _backend.WaitForData(game, "RemoteDataReceived"));
    }

    [Fact]
    public void AReportThatFailsIsLoggedAndNeverReachesItsCaller()
    {
        using var game = StartLevelOne("RRBB", "BB");
        // Removing the level system makes the pause report fail; the error has to end up in the
        // game's log and not in this test.
        LevelSystem.instance.ClearInstance();

        Logger.LogLevelPaused();

        Assert.Single(game.TakeErrors());
    }

    /// <summary>The last event of that name in the local analytics file.</summary>
    private static string? AnalyticsValues(string eventName) => File.ReadLines(Path.Combine(App.DataPath, "analytics.jsonl"))
        .Select(JObject.Parse)
        .LastOrDefault(line => (string?)line["event"] == eventName)?["parameters"]?.ToString(Formatting.None);

    /// <summary>
    /// Settings of the publisher are merged over those of the backend, so they win where both set
    /// the same key. The road has only 4 places, which is what lets a single tap overflow it.
    /// </summary>
    private Play StartLevelOne(params string[] holders)
    {
        var settings = JObject.FromObject(_backend.Settings);
        settings.Merge(JObject.FromObject(Sdk.SettingsFor(_publisher)));
        return Play.Level(TestLevel.Of(capacity: 4, holders), number: 1, TempFolder.Create(settings: settings));
    }

    /// <summary>
    /// Gives the first record of that type, or null if none has arrived yet. Bodies are parsed up
    /// to the match, so each of those must be a JSON object.
    /// </summary>
    private JObject? SdkRecord(string type) =>
        _publisher.Requests.Select(request => JObject.Parse(request.Body)).FirstOrDefault(record => (string?)record["type"] == type);

    /// <summary>The filled slots of the publisher's record: texts, then integers, then real numbers.</summary>
    private string SdkValues(Play game, string type)
    {
        game.WaitForNetwork(() => SdkRecord(type) is not null);
        var record = SdkRecord(type) ?? [];
        // Pairs each key slot with the value slot of the same suffix: a `key_` member holding
        // "type" and its `value_` partner holding "Undo" give "type=Undo". Slots whose key is null
        // are skipped, and the order is that of the record.
        return string.Join(' ', record.Properties()
            .Where(member => member.Name.StartsWith("key_", StringComparison.Ordinal) && member.Value.Type != JTokenType.Null)
            .Select(key => $"{key.Value}={record[key.Name.Replace("key_", "value_")]}"));
    }
}
