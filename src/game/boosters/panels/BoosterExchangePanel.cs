/*
 * Offers a pack of one booster for a price, and sends a player who can't pay to the store.
 * BoosterType is the state that the rest hangs on: Info and Exchange are read through it afresh,
 * and ResetContent clears it together with the preview. Initialize(ItemID) fills the panel, and
 * TryToBuyExtraBooster spends the price and passes the pack to CloseWithReward, or calls
 * ShowStore, which leaves the content in place. CloseWithReward collects the pack silently and
 * queues the flight that releases it.
 */
namespace _GameCore.Modules.Boosters;

/// <summary>Sells one pack of a booster that the player has run out of.</summary>
public sealed partial class BoosterExchangePanel : ThemedPanel, IPositionTargetHolder
{
    private const float PreviewSize = 400;
    private const CurrencyChangeSource Source = CurrencyChangeSource.ExtraBoosterPanel;

    public required QuarvelText header;
    public required Label receivedItemDescription;
    public required RectNode receivedItemParent;
    public required Label boosterAmountText;
    public required Image boosterIcon;
    public required Image costIcon;
    public required Label costText;

    private CurrencyObject? receivedItemObj;

    public PositionTarget[] PositionTargets { get; set; } = [];

    /// <summary>Survives a visit to the store, so that the panel comes back as it was.</summary>
    public InventoryItemType? BoosterType { get; private set; }

    public ItemID? BoosterID => BoosterType?.ToID();

    /// <summary>False, and the panel is reset, once the player has got the booster elsewhere.</summary>
    public override bool Displayable
    {
        get
        {
            // With no booster set the panel counts as displayable. With one set, it must have an
            // exchange and the player must have no usable stock of it. Reading this has a side
            // effect: the failing case clears BoosterType, so a second read gives true.
            if (BoosterID is not { } id || (Exchange is not null && !InventorySystem.IsInventoryItemUsable(id)))
            {
                return true;
            }

            ResetContent();
            return false;
        }
    }

    private BoosterInfo? Info => BoosterID is { } id ? InventorySystem.GetInfo<BoosterInfo>(id) : null;

    private InventoryItemExchangeInfo? Exchange => Info?.ExchangeInfo;

    public override void Initialize()
    {
        base.Initialize();
        actionButton?.Clicked += TryToBuyExtraBooster;
        cancelButton?.Clicked += CloseAndReset;
    }

    public void Initialize(ItemID itemID)
    {
        // The same booster is already on show, as after a visit to the store, so its content and
        // preview are kept.
        if (BoosterType == itemID.type)
        {
            return;
        }

        ResetContent();
        // Must be set before Info is read, because Info finds its booster through BoosterType.
        BoosterType = itemID.type;
        // A booster without exchange info has nothing to sell, so the panel closes again and is
        // left empty.
        if (Info is not { ExchangeInfo: { cost: var cost, receivedItem: var pack } } info)
        {
            CloseAndReset();
            return;
        }

        header.Text = info.itemName.Localize();
        receivedItemDescription.Text = info.exchangePanelDescription.Localize().Replace("*", $"{info.effectValue}");
        // The preview gets its own copy of the pack, apart from the item in the exchange info.
        // ResetContent gives the object back.
        receivedItemObj = CurrencyObjectController.instance.GetCurrencyObject(
            CurrencyObjectTemplateType.Template3, new InventoryItem(pack), parent: receivedItemParent, rectSize: PreviewSize);
        boosterAmountText.Text = pack.AmountString;
        boosterIcon.Sprite = pack.GetIconSprite();
        costIcon.Sprite = cost.GetIconSprite(CurrencyItemIconType.Variant1);
        costText.Text = cost.AmountString;
    }

    public override Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        // Switched off first: the queue may open this panel again before the base returns.
        Node.SetActive(false);
        return base.Close();
    }

    public void CloseAndReset()
    {
        // Reset comes before Close, because closing may open this panel again for another booster,
        // and a later reset would wipe that new content.
        ResetContent();
        Close().Forget();
    }

    public void TryToBuyExtraBooster()
    {
        // There is no exchange once the panel has been reset, so a late tap after a purchase ends
        // here and spends nothing.
        if (Exchange is not { cost: var cost, receivedItem: var pack })
        {
            return;
        }

        // The price is taken before anything is given; when that fails, nothing has been collected
        // and the booster stays selected for the return from the store.
        if (!GameEconomy.TryToSpendItem(cost, Source))
        {
            EventLogger.instance?.LogBoosterCantAfford(pack.itemType);
            ShowStore();
            return;
        }

        EventLogger.instance?.LogBoosterPurchased(pack.itemType, cost.itemType.ToString());
        CloseWithReward(pack);
    }

    /// <summary>Gives way to the store, and comes back after it.</summary>
    public void ShowStore()
    {
        var source = GameManager.instance.MenuController is null
            ? StoreVisitSource.BoosterExchangePanelGamePlay
            : StoreVisitSource.BoosterExchangePanelMenu;
        StoreHelper.instance.PushCommandInMainFlow(interrupt: true, prepend: true, source);
        // Prepended, so that the panel returns ahead of commands already waiting, such as the
        // resume of the level that the booster button has queued.
        CommandManager.PushCommandInMainFlow(new PanelCommand(this), interrupt: false, prepend: true);
    }

    protected override void OnEnable() => this.RegisterPositionTargets();

    protected override void OnDisable() => this.RemovePositionTargets();

    private void CloseWithReward(InventoryItem item)
    {
        // Silent: the pack is the player's at once, but its amount is held back until the flight
        // releases the shares.
        GameEconomy.CollectItem(item, Source, silent: true);
        // The command holds the item itself, since CloseAndReset clears BoosterType and with it
        // Exchange before the flight may run.
        var flight = new BaseCommand(() => PlayCollectAnimation(item));
        if (GameManager.instance.GameStatusContains(GameStatus.Leaving))
        {
            CloseAndReset();
            CommandManager.PushCommandInSubFlow(flight, interrupt: true, prepend: true);
        }
        else
        {
            // While the level goes on, the flight is queued before the panel closes; when it is
            // being left, the panel closes first and the flight interrupts the sub flow.
            CommandManager.PushCommandInSubFlow(flight, interrupt: false, prepend: true);
            CloseAndReset();
        }
    }

    private void ResetContent()
    {
        BoosterType = null;
        receivedItemObj?.ResetObject();
        receivedItemObj = null;
    }
}
