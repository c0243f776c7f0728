/*
 * Fetches a product, shows its price, buys it and opens the panel for the result. TryToInitialize
 * disables the button and asks for the product; once it is fetched, the holder's OnProductFetched
 * calls SetProductContent, which enables the button and attaches Purchase. Purchase subscribes to
 * the completion signal before it starts buying, and OnPurchaseCompleted unsubscribes when the
 * result for its own product arrives.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>A tester's buy button: the whole cycle of a product in its smallest form.</summary>
public sealed class FetchButton : Component, IProductHolder
{
    public required CustomButton button;
    public required Label descriptionText;

    public ProductInfo? ReferenceProductInfo { get; init; }

    public ProductInfo? ProductInfo => this.FindProductInfo();

    public bool FetchProductBySelf { get; set; } = true;

    public bool IsInitialized { get; set; }

    /// <summary>
    /// Default interface methods can be called only through the interface type, not on the class
    /// itself.
    /// </summary>
    private IProductHolder Holder => this;

    public void TryToInitialize()
    {
        if (ProductInfo is null)
        {
            return;
        }

        descriptionText.SetNewText("Loading...");
        button.Interactable = false;
        this.FetchOrListen(DestroyToken);
    }

    public void SetProductContent()
    {
        var price = this.GetStorePriceText();
        IsInitialized = price is not null;
        descriptionText.SetNewText(price ?? "Try Again!");
        button.Interactable = true;
        // Removed before it is added, so that filling the card twice does not make one press buy
        // twice.
        button.Clicked -= Purchase;
        if (IsInitialized)
        {
            button.Clicked += Purchase;
        }
        else
        {
            Log.Error("Package loading error", $"The store has no price for {ProductInfo?.PlatformID}.");
        }
    }

    public void Purchase()
    {
        if (ProductInfo is { } product && IAPController.CheckConnection())
        {
            CommonSignal.OnProcessPurchaseCompleted += OnPurchaseCompleted;
            IAPController.instance.PurchaseProduct(product.PlatformID, PurchaseSource.Store);
        }
    }

    protected override void OnDestroy() => Holder.StopListeningToFetchingProcess();

    private void OnPurchaseCompleted(string id, bool isSucceeded)
    {
        // The signal also reports other products, so a different id leaves the subscription in
        // place.
        if (ProductInfo is not { } product || id != product.PlatformID)
        {
            return;
        }

        CommonSignal.OnProcessPurchaseCompleted -= OnPurchaseCompleted;
        if (isSucceeded)
        {
            IAPController.instance.PurchaseCanvas.OpenPurchaseSuccessPanel(new CurrencyPack { items = product.items });
        }
        else
        {
            IAPController.instance.PurchaseCanvas.OpenPurchaseFailPanel();
        }
    }
}
