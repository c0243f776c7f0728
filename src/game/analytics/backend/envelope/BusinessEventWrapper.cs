/*
 * Puts a store product's details, the purchase's status and its source in front of the caller's
 * own values, giving one array for LogBusinessEvent.
 */
using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>Gathers the values of a purchase event.</summary>
public static class BusinessEventWrapper
{
    public static Parameter[] GetParameters(
        StoreProduct? purchasedProduct,
        float packageCoefficient,
        PurchaseStatus status,
        PurchaseSource source,
        Parameter[]? customParameters)
    {
        // Without a product the status and source are dropped too, leaving just the custom values.
        // Those must not reuse a key from this list, since BaseEvent's JObject.Add throws on a
        // repeat.
        Parameter[] purchase = purchasedProduct is null ? [] :
        [
            new("packageId", purchasedProduct.Id),
            new("receiptInfo", purchasedProduct.Receipt),
            new("amount", (double)purchasedProduct.LocalizedPrice),
            new("currencyCode", purchasedProduct.Listing?.IsoCurrencyCode),
            new("packageCoefficient", packageCoefficient),
            new("status", (int)status),
            new("purchaseSource", (int)source),
        ];
        return [.. purchase, .. customParameters ?? []];
    }
}
