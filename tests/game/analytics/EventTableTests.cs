using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

public sealed class EventTableTests : IDisposable
{
    private readonly EventBackend _backend = new();
    private readonly LoopbackServer _publisher = new();
    private readonly Play _game;

    public EventTableTests()
    {
        var settings = JObject.FromObject(_backend.Settings);
        settings.Merge(JObject.FromObject(Sdk.SettingsFor(_publisher)));
        _game = Play.Boot(TempFolder.Create(settings: settings));
    }

    private static EventLogger Logger => EventLogger.instance;

    public void Dispose()
    {
        _game.Dispose();
        _publisher.Dispose();
        _backend.Dispose();
    }

    [Fact]
    public void EachSinkGetsItsOwnNamesAndItsOwnFormOfAnEnumeration()
    {
        Logger.LogBoosterPurchased(InventoryItemType.Undo, "Coin");

        Assert.Equal("level_type=unique type=Undo source=Coin level=1", SdkValues("booster_purchased"));
        Assert.Equal("""{"level":1,"originalLevel":1,"type":"Undo"}""", AnalyticsValues("BoosterPurchased"));
        Assert.Equal("""{"level":1,"originalLevel":1,"type":4}""", _backend.WaitForData(_game, "BoosterPurchased"));
    }

    [Fact]
    public void AStoreVisitReportsItsSourceAndItsWholeSeconds()
    {
        var openedAt = (float)Time.Now;
        Logger.LogStoreOpened(StoreVisitSource.EndGameOfferPanel);
        _game.Wait(12.9);
        Logger.LogStoreClosed(StoreVisitSource.EndGameOfferPanel, openedAt);

        Assert.Equal("level_type=unique source=auto_landing", SdkValues("iap_store_opened"));
        Assert.Equal("""{"duration":"12"}""", AnalyticsValues("StoreClosed"));
        Assert.Equal("""{"source":9,"duration":12}""", _backend.WaitForData(_game, "StoreClosed"));
    }

    [Fact]
    public void DebugModeSilencesPlayButNotTransactionsOtherThanLives()
    {
        EventLogger.isDebugMode = true;

        Logger.LogBoosterUsed(InventoryItemType.Undo);
        Logger.Transaction(InventoryItemType.Life, -1, 4, CurrencyChangeSource.Backend);
        Logger.Transaction(InventoryItemType.Coin, -1, 499, CurrencyChangeSource.Backend);
        _game.WaitForNetwork(() => _publisher.Requests.Any(request => request.Body.Contains("\"final_amount\":499")));

        Assert.Null(SdkRecord("booster_used"));
        Assert.Null(SdkRecord("Life"));
        Assert.Null(AnalyticsValues("BoosterUsed"));
    }

    [Fact]
    public void AZeroIsSentAndAnAbsentValueIsNot()
    {
        Logger.LogRemoteDataReceived("", 0);

        Assert.Equal("""{"duration":0.0}""", _backend.WaitForData(_game, "RemoteDataReceived"));
    }

    [Fact]
    public void AReportThatFailsIsLoggedAndNeverReachesItsCaller()
    {
        LevelSystem.instance.ClearInstance();

        Logger.LogLevelPaused();

        Assert.Single(_game.TakeErrors());
    }

    /// <summary>The last event of that name in the local analytics file.</summary>
    private static string? AnalyticsValues(string eventName) => File.ReadLines(Path.Combine(App.DataPath, "analytics.jsonl"))
        .Select(JObject.Parse)
        .LastOrDefault(line => (string?)line["event"] == eventName)?["parameters"]?.ToString(Formatting.None);

    private JObject? SdkRecord(string type) =>
        _publisher.Requests.Select(request => JObject.Parse(request.Body)).FirstOrDefault(record => (string?)record["type"] == type);

    /// <summary>The filled slots of the publisher's record: texts, then integers, then real numbers.</summary>
    private string SdkValues(string type)
    {
        _game.WaitForNetwork(() => SdkRecord(type) is not null);
        var record = SdkRecord(type) ?? [];
        return string.Join(' ', record.Properties()
            .Where(member => member.Name.StartsWith("key_", StringComparison.Ordinal) && member.Value.Type != JTokenType.Null)
            .Select(key => $"{key.Value}={record[key.Name.Replace("key_", "value_")]}"));
    }
}
