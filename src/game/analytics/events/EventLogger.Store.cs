/*
 * Reports the opening of the store to all three sinks, and its closing, with the length of the
 * visit, to the analytics service and the backend.
 */
namespace _GameCore.Scripts;

// Visits to the store.
public sealed partial class EventLogger
{
    public void LogStoreOpened(StoreVisitSource visitSource) => Report(() =>
    {
        // The SDK learns only whether a button or the game opened the store, so a source not
        // listed here counts as "auto_landing"; the other two sinks get the exact source.
        var byButton = visitSource is StoreVisitSource.CoinIndicatorMenu or StoreVisitSource.CoinIndicatorGamePlay
            or StoreVisitSource.MenuStoreButton or StoreVisitSource.CoinIndicatorEndGameOfferPanel;
        ToSdk("iap_store_opened", LevelTypeParams().Set("source", byButton ? "ui_button" : "auto_landing"));
        ToAnalytics("StoreOpened", [new("source", visitSource), .. LevelParameters]);
        EventTrackingService.LogBusinessEvent("StoreOpened", [new("source", visitSource)]);
    });

    /// <param name="visitTime">The game time at which the store opened.</param>
    public void LogStoreClosed(StoreVisitSource visitSource, float visitTime) => Report(() =>
    {
        // The cast drops the fraction: 12.9 seconds are reported as 12.
        var seconds = (long)(Time.Now - visitTime);
        AnalyticsServiceLog("StoreClosed", "duration", $"{seconds}");
        EventTrackingService.LogBusinessEvent("StoreClosed", [new("source", visitSource), new("duration", seconds)]);
    });
}
