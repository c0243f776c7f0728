/*
 * Takes a purchase from the buy request to its outcome. PurchaseProduct notes the id, the source
 * and the log details, and BuyProductID waits for the payment animation before it either refuses
 * or hands the product to the store. The store answers through ProcessPurchase or
 * OnPurchaseFailed. An answer may concern a purchase nobody is waiting for, so
 * ProcessPurchaseComplete compares its id with the noted one before it uses the source and
 * details. EndPurchase comes last in each ending, because it clears the id and source that the
 * announcements and logs still need.
 */
using Pebblemoor.Services;

namespace _GameCore.Modules.Purchase;

// Every purchase that is started ends in one OnProcessPurchaseCompleted with the id that was asked for.
public sealed partial class IAPController
{
    /// <summary>
    /// Null while no purchase is in progress. A completed purchase counts as awaited if its id
    /// equals this one.
    /// </summary>
    private string? _requestedPlatformID;
    /// <summary>
    /// Replaced by each request and not cleared by EndPurchase, so a completion that is not awaited
    /// must pass null to the log instead.
    /// </summary>
    private Parameter[] purchaseDetails = [];

    /// <summary>Where the purchase in progress was started. It is still set while the outcome is announced.</summary>
    public PurchaseSource purchaseSource { get; private set; }

    /// <summary>Set until the player has been told.</summary>
    public bool AdsRemovedFollowingTheLastPurchase { get; set; }

    private static bool HasNetwork => DeviceServices.Reachability != NetworkReachability.NotReachable;

    /// <summary>For a buy button: without a network it warns the player and answers false.</summary>
    public static bool CheckConnection()
    {
        if (!HasNetwork)
        {
            WarningMessageText.Warning.Raise("CheckYourConnection".Localize("Please check your internet connection."));
        }

        return HasNetwork;
    }

    public void PurchaseProduct(string platformID, PurchaseSource source, Parameter? customDetails = null)
    {
        (_requestedPlatformID, purchaseSource) = (platformID, source);
        // The detail named storeVisitSource carries the PurchaseSource number, so
        // EndGameOfferPanel goes out as 3 here, not as the 9 it has in StoreVisitSource.
        Parameter?[] details = [new("storeVisitSource", (int)source), customDetails];
        // OfType drops the null left by a missing customDetails, and the filter drops a detail
        // with an empty key or without a value.
        purchaseDetails = [.. details.OfType<Parameter>().Where(detail => detail is { key.Length: > 0, value: not null })];
        var product = GetProduct(platformID);
        // Called even if the product was not found: BuyProductID then refuses under the requested
        // id, so listeners still get their completion signal.
        BuyProductID(product).Forget();
        if (product is not null)
        {
            CommonSignal.OnProcessPurchaseStarted.Raise(product.Id);
            EventLogger.instance?.LogInAppPurchaseStart(product, CoefficientOf(product), source, purchaseDetails);
        }
    }

    public async Task BuyProductID(StoreProduct? targetProduct)
    {
        // Read before the wait, so that another request made in the meantime cannot change the id
        // this one is refused under.
        var platformID = targetProduct?.Id ?? _requestedPlatformID ?? "";
        PaymentAnimation.SetAnimationState(true);
        await Wait.Seconds(Constants.WAITING_PAYMENT_ANIMATION_DURATION);
        if (!IsInitialized())
        {
            Refuse(platformID, "BuyProductID FAIL. Not initialized.");
        }
        else if (targetProduct is not { AvailableToPurchase: true })
        {
            Refuse(platformID, "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            Log.Debug("Purchasing product asynchronously:", platformID);
            m_StoreController?.StartPurchase(targetProduct);
        }
    }

    /// <summary>The store is told only once the grant is on disk; until then it keeps the purchase for the next start.</summary>
    public bool ProcessPurchase(PurchaseEvent purchase)
    {
        var platformID = purchase.Product.Id;
        // A restored purchase skips the transaction check. Otherwise TryAdd stops a repeated
        // transaction from being granted twice; the repeat goes straight to the save, whose result
        // answers the store.
        if (purchase.IsRestored || GrantedTransactions.TryAdd(purchase.TransactionId))
        {
            ProcessPurchaseComplete(purchase, orderID: "");
            EndPurchase(platformID);
        }

        return Preferences.SaveNow();
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message)
    {
        CommonSignal.OnProcessPurchaseCompleted.Raise(product.Id, false);
        Log.Debug(
            "OnPurchaseFailed: FAIL. Product:", product.StoreSpecificId,
            ", PurchaseFailureReason:", reason, ", PurchaseFailureMessage:", message);
        EventLogger.instance?.LogInAppPurchaseFail(product, CoefficientOf(product), purchaseSource, reason, purchaseDetails);
        EndPurchase(product.Id);
    }

    private void Refuse(string platformID, string reason)
    {
        Log.Debug(reason);
        PaymentAnimation.SetAnimationState(false);
        CommonSignal.OnProcessPurchaseCompleted.Raise(platformID, false);
        EndPurchase(platformID);
    }

    private void EndPurchase(string platformID)
    {
        // An outcome for another id, such as a late one from an earlier run, leaves the purchase
        // in progress untouched.
        if (platformID == _requestedPlatformID)
        {
            (_requestedPlatformID, purchaseSource) = (null, PurchaseSource.None);
        }
    }

    private void ProcessPurchaseComplete(PurchaseEvent purchase, string orderID)
    {
        var platformID = purchase.Product.Id;
        var product = GetProductInfoWithPlatformID(platformID);
        var coefficient = CoefficientOf(purchase.Product);

        // Only a waiting buyer shows the rewards; a purchase left over from an earlier run goes straight to the counters.
        var isAwaited = platformID == _requestedPlatformID;
        // False for a restored purchase that nobody asked for: it adds no items, no history entry
        // and no completion log, but still removes ads and raises the signals.
        var isPaidNow = isAwaited || !purchase.IsRestored;
        if (isPaidNow && product is not null)
        {
            GameEconomy.CollectItems(product.items, CurrencyChangeSource.InAppPurchase, silent: isAwaited, forceIncrease: true);
            UpdateInAppPurchaseData(product, coefficient, orderID);
        }

        CheckIfProductContainsNoAds(product);
        CommonSignal.OnProcessPurchaseCompleted.Raise(platformID, true);
        // Raised after the history entry is added, because the store's sorting reads the price
        // coefficient of the last purchase from there.
        CommonSignal.RefreshStorePanel.Raise();
        if (isPaidNow)
        {
            EventLogger.instance?.LogInAppPurchaseComplete(
                purchase.Product, coefficient, isAwaited ? purchaseSource : PurchaseSource.None, isAwaited ? purchaseDetails : null);
        }
    }

    private static void UpdateInAppPurchaseData(ProductInfo product, float priceCoefficient, string orderID)
    {
        // Must go to the end of the list, since PriceRank takes the last entry as the latest
        // purchase.
        PurchaseHistory.purchases.Add(new Purchase
        {
            universalID = product.UniversalID,
            platformID = product.PlatformID,
            date = Time.UtcNow,
            orderID = orderID,
            priceCoefficient = priceCoefficient,
            packageItems = product.items.Count > 0 ? [.. product.items] : null,
            lastSubmittedLevel = LevelSystem.instance.LevelIndex,
        });
        PurchaseHistory.Save();
    }

    private void CheckIfProductContainsNoAds(ProductInfo? product)
    {
        // Skips an unknown product, and a player whose ads are already gone, so restoring again
        // does not set the flag a second time.
        if (product is { containsNoAds: true } && AdManager.instance is { NoAdsPurchased: false } ads)
        {
            AdsRemovedFollowingTheLastPurchase = true;
            ads.RemoveAds();
        }
    }

    private float CoefficientOf(StoreProduct product) => GetPackageCoefficient((float)product.LocalizedPrice);
}
