/*
 * Drives a product card from first display to reward. Show fills it with the fallback price and
 * starts a fetch, and SetProductContent puts in the store's price and arms the buy button. A click
 * records the product and starts the purchase; the completion signal clears that record and leads
 * to the rewards or the fail panel. The fetch flags live in Data, so they follow the product and
 * not the pooled card.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>The card of one product. It shows the fallback price at once, and can be bought once the store has named its own.</summary>
public abstract class StoreContainer<T> : StoreRow<T>, IProductHolder
    where T : Product
{
    public const string LoadErrorLabel = "Package loading error";

    public Label? priceTextMesh;
    public CustomButton? button;
    public Node? mostPopularTag;
    public NoAdsBadge? noAdsBadge;
    public Image? iconImage;

    // The card may be recycled for another product before its purchase ends.
    private ProductInfo? _productBeingBought;

    public ProductInfo? ReferenceProductInfo => Data?.ReferenceProductInfo;

    public ProductInfo? ProductInfo => Data?.ProductInfo;

    public bool FetchProductBySelf
    {
        // A card without data reports the same default as a new Product, and setting the value
        // then does nothing.
        get => Data?.FetchProductBySelf ?? true;
        set => Data?.FetchProductBySelf = value;
    }

    public bool IsInitialized
    {
        get => Data?.IsInitialized ?? false;
        set => Data?.IsInitialized = value;
    }

    public string? PlatformID => ProductInfo?.PlatformID;

    public PurchaseSource PurchaseSource => PurchaseSource.Store;

    private IProductHolder Holder => this;

    public virtual void TryToInitialize()
    {
        // A recycled card may still carry the handler from its last product. Removing it keeps the
        // button from buying until this product has a store price.
        button?.Clicked -= OnClickBuyButton;
        if (ProductInfo is { } product)
        {
            SetIconImage();
            SetContent();
            SetPriceText(product.FallbackPriceText);
            Holder.FetchProduct(DestroyToken).Forget();
        }
    }

    public void SetProductContent()
    {
        var price = this.GetStorePriceText();
        // A missing price also clears an earlier success.
        IsInitialized = price is not null;
        if (price is null)
        {
            Log.Error(LoadErrorLabel, $"The store has no price for {PlatformID}.");
            return;
        }

        // The answer can come after the card has gone back to its pool, where it must not take pooled pieces of its own.
        if (!IsInThePool)
        {
            SetContent();
            SetPriceText(price);
            // Removing before adding keeps a single handler however often a price arrives, so one
            // click starts one purchase.
            button?.Clicked -= OnClickBuyButton;
            button?.Clicked += OnClickBuyButton;
        }
    }

    public virtual void SetContent()
    {
    }

    public virtual void SetIconImage() => iconImage?.Sprite = Data?.Icon;

    public void SetPriceText(string price) => priceTextMesh?.SetNewText(price);

    public void OnClickBuyButton()
    {
        // A card runs one purchase at a time: further clicks do nothing until the completion
        // signal brings this product's id.
        if (_productBeingBought is null && ProductInfo is { } product && IAPController.CheckConnection())
        {
            // The record and the listener are in place before the purchase starts, so a result
            // raised during that call is not missed.
            _productBeingBought = product;
            CommonSignal.OnProcessPurchaseCompleted += OnPurchaseCompleted;
            IAPController.instance.PurchaseProduct(product.PlatformID, PurchaseSource);
        }
    }

    public void OnPurchaseCompleted(string id, bool isSucceeded)
    {
        // The signal also carries the results of other cards' purchases, so a different id leaves
        // this card waiting.
        if (_productBeingBought is not { } product || product.PlatformID != id)
        {
            return;
        }

        _productBeingBought = null;
        CommonSignal.OnProcessPurchaseCompleted -= OnPurchaseCompleted;
        if (isSucceeded)
        {
            // The items come from the recorded product, since Data may already belong to another
            // one.
            ShowRewards(new CurrencyPack { items = product.items });
        }
        else
        {
            IAPController.instance.PurchaseCanvas.OpenPurchaseFailPanel();
        }
    }

    protected override void Show() => TryToInitialize();

    /// <summary>
    /// Ends only the fetch listening. A pending purchase stays subscribed, so its result can still
    /// arrive while the card is in the pool.
    /// </summary>
    protected override void OnDisable() => Holder.StopListeningToFetchingProcess();

    protected override void OnDestroy() => Holder.StopListeningToFetchingProcess();

    private static void ShowRewards(CurrencyPack pack)
    {
        var canvas = IAPController.instance.PurchaseCanvas;
        if (GameManager.instance.MenuController?.SectionsController is not { } sections)
        {
            canvas.OpenPurchaseSuccessPanel(pack);
            return;
        }

        canvas.PushPurchaseSuccessPanelToCommandManager(pack, interrupt: true, prepend: true);
        if (sections.CurrentSection == MenuSectionType.Store)
        {
            sections.ChangeSection(MenuSectionType.Home);
        }
    }
}
