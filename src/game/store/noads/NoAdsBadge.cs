/*
 * Shows the badge when the card's product removes ads and the ad manager allows such a product to
 * be displayed. CheckBadgeState sets the badge at once, then listens for completed purchases and,
 * if the card is not filled yet, for its initialization. OnDisable drops both subscriptions, so
 * CheckBadgeState must run again after the badge is re-enabled.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Marks a product card whose product also removes ads, for a player who has ads to remove.</summary>
public sealed class NoAdsBadge : Component, IPurchaseListener
{
    /// <summary>The card that the badge stands on.</summary>
    public Component? productHolder;

    public required Node badge;

    public IProductHolder? ProductHolder => productHolder as IProductHolder;

    public bool ProductContainsNoAds => ProductHolder is { IsInitialized: true, ProductInfo.containsNoAds: true };

    public bool CanBeDisplayed => ProductContainsNoAds && AdManager.instance.NoAdsProductCanBeDisplayed;

    private IPurchaseListener Listener => this;

    public void CheckBadgeState()
    {
        SetBadgeActive(CanBeDisplayed);
        if (AdManager.instance.NoAdsPurchased)
        {
            return;
        }

        // Clears the earlier subscriptions, so that repeated calls do not stack handlers.
        StopListening();
        Listener.StartListeningInAppPurchase();
        if (ProductHolder is { IsInitialized: false })
        {
            CommonSignal.OnProductHolderInitialized += OnProductHolderInitialized;
        }
    }

    public void SetBadgeActive(bool active) => badge.SetActive(active);

    public void OnProductHolderInitialized(IProductHolder holder)
    {
        // The signal is raised for other cards too; the first match is enough, and the handler
        // then removes itself.
        if (holder == ProductHolder)
        {
            CommonSignal.OnProductHolderInitialized -= OnProductHolderInitialized;
            SetBadgeActive(CanBeDisplayed);
        }
    }

    public void OnProcessPurchaseComplete(string bundleId, bool success)
    {
        if (success)
        {
            SetBadgeActive(CanBeDisplayed);
        }
    }

    protected override void OnDisable() => StopListening();

    private void StopListening()
    {
        Listener.StopListeningInAppPurchase();
        CommonSignal.OnProductHolderInitialized -= OnProductHolderInitialized;
    }
}
