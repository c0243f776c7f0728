/*
 * Opens the no-ads offer from the menu and hides itself once ads are removed. OnSpawn attaches the
 * click, while OnStart either begins listening for purchases or hides the button when the product
 * cannot be bought. Listening ends in OnDestroy, so it goes on while the button lies in the pool.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>The home page's side button that opens the no-ads offer.</summary>
public sealed class NoAdsButton : PoolObject, IDynamicMenuButton, IPurchaseListener
{
    public required CustomButton customButton;
    public NotificationObject? notificationObject;

    public MenuButtonType MenuButtonType
    {
        get => MenuButtonType.NoAds;
        set { }
    }

    public Position Position { get; set; }

    private IDynamicMenuButton MenuButton => this;

    private IPurchaseListener Listener => this;

    public override void OnSpawn()
    {
        // A pooled button can be spawned repeatedly, and without this each spawn would add another
        // click handler.
        customButton.RemoveAllListeners();
        customButton.Clicked += OnButtonClick;
    }

    public void OnButtonClick()
    {
        if (AdManager.instance.NoAdsProductCanBePurchased)
        {
            var offer = NoAdsPanel.Command(NoAdsPanel.NoAdsPanelOpenSource.IconClick);
            CommandManager.PushCommandInMainFlow(offer, interrupt: true, prepend: false);
        }
    }

    public void OnProcessPurchaseComplete(string bundleId, bool success)
    {
        // Reads the ad manager instead of the arguments, so it does not matter which product
        // removed the ads.
        if (AdManager.instance.NoAdsPurchased && !IsInThePool)
        {
            MenuButton.Hide();
        }
    }

    protected override void OnStart()
    {
        if (AdManager.instance.NoAdsProductCanBePurchased)
        {
            Listener.StartListeningInAppPurchase();
        }
        else
        {
            MenuButton.Hide();
        }
    }

    protected override void OnDestroy() => Listener.StopListeningInAppPurchase();
}
