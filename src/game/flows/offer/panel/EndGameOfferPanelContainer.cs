/*
 * Shows one store product as a card, sells it and then lets the level go on. TryToInitialize fills
 * the card with the fallback price and calls FetchOrListen; SetProductContent puts in the store's
 * price and wires the buy button. A click subscribes to the purchase signal before it starts the
 * purchase. OnPurchaseCompleted then queues the rewards and the offer, or opens the failure panel.
 * OnReset drops the subscription and gives the item views back to the pool.
 */
namespace _GameCore.Modules.EndGameOffer;

/// <summary>The card of the bundle whose purchase also continues the level.</summary>
public sealed class EndGameOfferPanelContainer : Component, IEndGamePanelOfferContainer, IPoolable
{
    public required Label priceTextMesh;
    public required CustomButton button;
    public required Label headerText;
    public required CoinZone coinZone;
    public required RectNode otherItemsParent;
    public NoAdsBadge? noAdsBadge;

    /// <summary>
    /// The item views that the card has borrowed from the pool, kept so that ResetReward can return
    /// them.
    /// </summary>
    private readonly List<IPoolable> poolObjects = [];

    public ObjectType Type { get; set; }

    public bool IsInThePool { get; set; }

    public required ProductInfo? ReferenceProductInfo { get; init; }

    public bool FetchProductBySelf { get; set; } = true;

    public bool IsInitialized { get; set; }

    public ProductInfo? ProductInfo => this.FindProductInfo();

    public string? PlatformID => ProductInfo?.PlatformID;

    public PurchaseSource PurchaseSource => PurchaseSource.EndGameOfferPanel;

    public PurchaseOfferType PurchaseOfferType => PurchaseOfferType.EndGameOffer;

    public RectNode Transform => Rect;

    private IProductHolder Holder => this;

    private List<InventoryItem> Items => ProductInfo?.items ?? [];

    public void TryToInitialize()
    {
        if (ProductInfo is not { } product)
        {
            return;
        }

        SetHeaderText(product.LocalizedName);
        noAdsBadge?.CheckBadgeState();
        SetContent();
        // This price stands until SetProductContent replaces it with the store's own.
        SetPriceText(product.FallbackPriceText);
        this.FetchOrListen(DestroyToken);
    }

    public void SetProductContent()
    {
        var price = this.GetStorePriceText();
        // The card counts as initialized only with a store price. Without one it keeps its present
        // texts and adds no click handler.
        IsInitialized = price is not null;
        if (price is null)
        {
            Log.Error("Package loading error", $"The store has no price for {PlatformID}.");
            return;
        }

        SetContent();
        SetPriceText(price);
        button.RemoveAllListeners();
        button.Clicked += OnClickBuyButton;
    }

    public void SetContent()
    {
        // Content is set once with the fallback price and again with the store's, so the earlier
        // views must go back first or each item would show twice.
        ResetReward(resetPoolObjects: true);
        RebuildBundleParent();
        // An inactive card takes no views from the pool and leaves its coin zone unfilled.
        if (Node.IsActiveInHierarchy)
        {
            Items.ForEach(item => AddPoolObject(GetCurrencyObject(item)));
        }
    }

    public void SetHeaderText(string header) => headerText.SetNewText(header);

    public void SetPriceText(string price) => priceTextMesh.SetNewText(price);

    /// <summary>
    /// A bundle of coins alone hides this row; coins and one other item show it.
    /// </summary>
    public void RebuildBundleParent() => otherItemsParent.SetActive(Items.Exists(item => item.itemType != InventoryItemType.Coin));

    /// <summary>Shows one item of the bundle. Coins have a zone of their own and need no view.</summary>
    public IPoolable? GetCurrencyObject(InventoryItem item)
    {
        if (item.itemType == InventoryItemType.Coin)
        {
            coinZone.Initialize(item);
            return null;
        }

        return CurrencyObjectController.instance.GetCurrencyObject(
            CurrencyObjectTemplateType.Template2, item, parent: otherItemsParent, rectSize: otherItemsParent.Size.Y);
    }

    public void AddPoolObject(IPoolable? obj)
    {
        if (obj is not null)
        {
            poolObjects.Add(obj);
        }
    }

    public void ResetReward(bool resetPoolObjects)
    {
        // With false the views are only forgotten: they stay where they are and the card can no
        // longer return them.
        if (resetPoolObjects)
        {
            poolObjects.ForEach(view => view.ResetObject());
        }

        poolObjects.Clear();
    }

    public void OnClickBuyButton()
    {
        EventLogger.instance?.LogEndGameOfferClicked();
        if (PlatformID is { } id && IAPController.CheckConnection())
        {
            // Removing a handler that is not there does nothing, so this keeps a single
            // subscription however often the button is clicked. Two would continue the level twice
            // for one purchase.
            CommonSignal.OnProcessPurchaseCompleted -= OnPurchaseCompleted;
            CommonSignal.OnProcessPurchaseCompleted += OnPurchaseCompleted;
            IAPController.instance.PurchaseProduct(id, PurchaseSource);
        }
    }

    public void OnPurchaseCompleted(string id, bool isSucceeded)
    {
        // The signal also reports other products; the card ignores those and goes on listening for
        // its own.
        if (id != PlatformID)
        {
            return;
        }

        CommonSignal.OnProcessPurchaseCompleted -= OnPurchaseCompleted;
        if (isSucceeded)
        {
            PresentAndContinue();
        }
        else
        {
            IAPController.instance.PurchaseCanvas.OpenPurchaseFailPanel();
        }
    }

    public void OnSpawn()
    {
    }

    public void OnReset()
    {
        // A card back in the pool must not answer a purchase that ends later.
        CommonSignal.OnProcessPurchaseCompleted -= OnPurchaseCompleted;
        Holder.StopListeningToFetchingProcess();
        ResetReward(resetPoolObjects: true);
    }

    private void PresentAndContinue()
    {
        var system = CurrentBoard.Gameplay.EndGameOfferSystem;
        var pack = new CurrencyPack { items = Items };
        // The rewards are pushed first and the offer after them, so the player sees the bundle
        // before the level continues.
        IAPController.instance.PurchaseCanvas.PushPurchaseSuccessPanelToCommandManager(pack, interrupt: true, prepend: true);

        // A bundle with nothing to present has not ended the offer panel's command.
        CommandManager.PushCommandInMainFlow(
            new BaseCommand(() => system.UseOffer(EndGameOfferSystem.PurchaseSource.EgoBundle)),
            interrupt: system.EndGameOfferPanel.isActive,
            prepend: true);
    }
}
