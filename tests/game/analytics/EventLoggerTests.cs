/*
 * Calls the static logger inside a booted game and checks the text lines that reach `_sinks`, or
 * the errors the game has collected; the sinks belong to the test object and so outlive the game
 * held by each test's own `using`.
 */
namespace Pebblemoor.Tests;

// The events that play raises are followed in tests/play/reports.
public sealed class EventLoggerTests : IDisposable
{
    private readonly EventSinks _sinks = new();

    private static EventLogger Logger => EventLogger.instance;

    public void Dispose() => _sinks.Dispose();

    [Fact]
    public void DebugModeSilencesPlayButNotTransactions()
    {
        using var game = Play.Boot(_sinks.Connect());
        EventLogger.isDebugMode = true;

        Logger.LogBoosterUsed(InventoryItemType.Undo);
        // Debug mode is already on here, yet the coin line must still arrive, while the booster
        // call above may leave no line.
        Logger.Transaction(InventoryItemType.Coin, -1, 499, CurrencyChangeSource.Backend);

        _sinks.Expect(game, "publisher Coin amount=-1 final_amount=499 source=Backend level=1");
        Assert.DoesNotContain(_sinks.Lines, line => line.Contains("booster", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void AZeroIsSentAndAnAbsentValueIsNot()
    {
        using var game = Play.Boot(_sinks.Connect());

        // The empty issue text drops out of the line, but the duration of 0 stays as 0.0.
        Logger.LogRemoteDataReceived("", 0);
        Logger.LogRemoteDataReceived("late", 2);
        Logger.LogInAppPurchaseComplete(product: null, coefficient: 1, PurchaseSource.None, parameters: null);

        _sinks.Expect(game,
            "MonitoringEvent RemoteDataReceived {'duration':0.0}",
            "MonitoringEvent RemoteDataReceived {'duration':2.0,'occuredIssue':'late'}",
            "BusinessEvent Purchase");
    }

    [Fact]
    public void AReportThatFailsIsLoggedAndNeverReachesItsCaller()
    {
        using var game = Play.Boot();
        // With the level system gone the report fails inside the logger, which must leave one
        // logged error and let no exception out.
        LevelSystem.instance.ClearInstance();

        Logger.LogLevelPaused();

        Assert.Single(game.TakeErrors());
    }
}
