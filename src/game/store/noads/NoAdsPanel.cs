/*
 * Shows the two no-ads cards, plays the figure's entrance and logs how the player answers the
 * offer. Command builds the panel command, whose callback records a forced showing and sets the
 * open source. Open clears old handlers, subscribes to the purchase-started signal, fills both
 * cards and plays the entrance after the base opening. The open source goes into each log entry:
 * shown when it is set, rejected at the continue button, accepted when a purchase of one of the
 * two products starts.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Offers to remove ads, with or without a bundle. The buying is done by its two cards.</summary>
public sealed class NoAdsPanel : FullScreenPanel
{
    /// <summary>The figure's entrance. The clip leads on to <see cref="idle"/>.</summary>
    public const string drop = "Car_ADS";

    public const string idle = "Car_ADS_Idle";

    public required CustomButton continueWithAdsButton;
    public required SkeletonView skeletonGraphic;
    public required NoAdsBundleContainer noAdsBundleContainer;
    public required NoAdsContainer noAdsContainer;

    public enum NoAdsPanelOpenSource
    {
        IconClick = 0,
        MenuForce = 1,
    }

    public NoAdsPanelOpenSource? OpenSource { get; private set; }

    public PurchaseSource PurchaseSource => PurchaseSource.NoAdsPanel;

    /// <summary>The command that opens the offer. A forced showing is recorded, which puts off the next one.</summary>
    public static PanelCommand Command(NoAdsPanelOpenSource source)
    {
        var offer = SO_PanelInitializer.instance.GetPanel<NoAdsPanel>();
        // The recording and the logging sit in the callback, so merely building a command does not
        // count as a showing.
        return new PanelCommand(offer, () =>
        {
            if (source == NoAdsPanelOpenSource.MenuForce)
            {
                AdManager.instance.InterstitialAdsHistory.SetLastShownCountForNoAdsPanelSeen();
            }

            offer.SetOpenSource(source);
            return Task.CompletedTask;
        });
    }

    public void SetOpenSource(NoAdsPanelOpenSource? source)
    {
        OpenSource = source;
        // A null source clears the field without logging a showing.
        if (source is { } known)
        {
            EventLogger.instance?.LogNoAdsOfferShown(known);
        }
    }

    public override async Task Open(Action? callback = null)
    {
        // Must come before the subscriptions below; handlers left from an earlier opening would
        // otherwise log and close twice.
        RemoveAllListeners();
        CommonSignal.OnProcessPurchaseStarted += OnProcessPurchaseStarted;
        continueWithAdsButton.Clicked += CloseButtonClicked;
        TryToInitialize();
        await base.Open(callback);
        PlayAnimationAsync();
    }

    public override Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        noAdsBundleContainer.ResetContent();
        CommonSignal.OnProcessPurchaseStarted -= OnProcessPurchaseStarted;
        return base.Close(callback, ignoreCommand);
    }

    public override void ResetPanel()
    {
    }

    /// <summary>
    /// This also drops the signal subscription, so calling it while the panel is open stops
    /// accepted offers from being logged.
    /// </summary>
    public override void RemoveAllListeners()
    {
        base.RemoveAllListeners();
        continueWithAdsButton.RemoveAllListeners();
        CommonSignal.OnProcessPurchaseStarted -= OnProcessPurchaseStarted;
    }

    public void TryToInitialize()
    {
        noAdsBundleContainer.Initialize(0, AdManager.instance.NoAdsBundleProduct);
        noAdsContainer.Initialize(0, AdManager.instance.NoAdsProduct);
    }

    public void PlayAnimationAsync() => skeletonGraphic.Play(drop);

    public void CloseButtonClicked()
    {
        // Logged here and not in Close, so a close that comes from elsewhere is not counted as a
        // rejection.
        if (OpenSource is { } source)
        {
            EventLogger.instance?.LogNoAdsOfferRejected(source);
        }

        Close().Forget();
    }

    public void OnProcessPurchaseStarted(string productId)
    {
        // The signal carries the id of whichever product is being bought, so it is checked against
        // both offers. A missing product info gives null, which matches no real id.
        var isOffered = productId == AdManager.instance.NoAdsBundleProductInfo?.PlatformID
            || productId == AdManager.instance.NoAdsProductInfo?.PlatformID;
        // Nothing is logged when the open source is unset or the controller returns no product for
        // the id.
        if (isOffered && OpenSource is { } source && IAPController.instance.GetProduct(productId) is { } product)
        {
            EventLogger.instance?.LogNoAdsOfferAccepted(source, product);
        }
    }

    protected override void OnDestroy() => CommonSignal.OnProcessPurchaseStarted -= OnProcessPurchaseStarted;
}
