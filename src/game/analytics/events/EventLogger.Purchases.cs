/*
 * Reports the start, completion and failure of an in-app purchase to all three sinks in turn. The
 * SDK gets the item's name and the level type, the analytics service gets the pack's id and the
 * level through PackToAnalytics, and the backend gets the product itself with a purchase status.
 * Each body runs inside Report, so isDebugMode silences it.
 */
using Pebblemoor.Services;
using VelmoraSDK;

namespace _GameCore.Scripts;

// Purchases. One from an earlier run comes without details, or for a product no longer listed.
public sealed partial class EventLogger
{
    public void LogInAppPurchaseStart(
        StoreProduct? product, float coefficient, PurchaseSource source, Parameter[]? parameters) => Report(() =>
    {
        ToSdk("iap_item_tapped", ItemParams(product).Set("source", source.ToString()));
        PackToAnalytics("InAppPurchaseStart", product);
        EventTrackingService.LogBusinessEvent("Purchase", product, coefficient, PurchaseStatus.Started, source, parameters);
    });

    public void LogInAppPurchaseComplete(
        StoreProduct? product, float coefficient, PurchaseSource source, Parameter[]? parameters) => Report(() =>
    {
        ToSdk("iap_item_purchased", ItemParams(product));
        PackToAnalytics("InAppPurchaseComplete", product);
        EventTrackingService.LogBusinessEvent("Purchase", product, coefficient, PurchaseStatus.Completed, source, parameters);
    });

    public void LogInAppPurchaseFail(
        StoreProduct? product,
        float coefficient,
        PurchaseSource source,
        PurchaseFailureReason reason,
        Parameter[]? parameters) => Report(() =>
    {
        // Only UserCancelled counts as Cancelled; every other reason becomes Failed. The reason
        // itself still goes to the SDK by name and to the backend by number.
        var status = reason == PurchaseFailureReason.UserCancelled ? PurchaseStatus.Cancelled : PurchaseStatus.Failed;
        ToSdk("iap_item_failed", ItemParams(product).Set("reason", reason.ToString()));
        PackToAnalytics("InAppPurchaseFail", product);
        // Builds a new array, so the caller's stays as it was; null parameters leave the reason as
        // the only entry.
        Parameter[] details = [.. parameters ?? [], new("reason", (int)reason)];
        EventTrackingService.LogBusinessEvent("Purchase", product, coefficient, status, source, details);
    });

    /// <summary>
    /// Null for a missing product, a missing IAPController or an id it doesn't find, so a report
    /// never depends on the lookup.
    /// </summary>
    private static string? ItemName(StoreProduct? product) =>
        product is null ? null : IAPController.instance?.GetProductInfoWithPlatformID(product.Id)?.UniversalID;

    private static Params ItemParams(StoreProduct? product) => LevelTypeParams().Set("item_name", ItemName(product));

    private void PackToAnalytics(string eventName, StoreProduct? product) =>
        ToAnalytics(eventName, [.. LevelParameters, new("Pack", product?.Id)]);
}
