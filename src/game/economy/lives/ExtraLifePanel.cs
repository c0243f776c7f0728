namespace _GameCore.Modules.Economy;

/// <summary>Shows the player's lives and refills them: all for coins, or a few for a rewarded ad.</summary>
public sealed partial class ExtraLifePanel : ThemedPanel, IGameThemeStylizedComponentInitializer, IPositionTargetHolder
{
    /// <summary>Only its cost is used: a refill grants whatever is missing.</summary>
    public required InventoryItemExchangeInfo extraLifeExchangeInfo;

    public required PurchaseOffers.PurchaseOffersField purchaseOffersField;
    public required CoinIndicator coinIndicator;

    public enum ExtraLifePanelOpenSource
    {
        None = 0,
        LifeIndicator = 1,
        ExtraLifePanelContainer = 2,
        LevelDetailsPanel = 3,
        RetryPanel = 4,
    }

    public enum PurchaseSource
    {
        Coin = 0,
        RewardedAd = 1,
    }

    public PositionTarget[] PositionTargets { get; set; } = [];

    public required GameTheme TargetTheme { get; init; }

    public ExtraLifePanelOpenSource? OpenSource { get; private set; }

    public int CurrentLifeCount => InventorySystem.GetInventoryItemAmount(LifeSystem.LifeID);

    private static LifeSystem Lives => InventorySystem.LifeSystem;

    private static bool IsRefillable => Lives.CanBeIncreased && !Lives.IsInfinityLifeActive;

    /// <summary>Opens the panel in place of whatever is showing.</summary>
    public static void Show(ExtraLifePanelOpenSource source)
    {
        var panel = SO_PanelInitializer.instance.GetPanel<ExtraLifePanel>();
        CommandManager.PushCommandInMainFlow(new PanelCommand(panel, BaseCommand.AtOnce(() => panel.SetOpenSource(source))), prepend: true);
    }

    public override void Initialize() => amountText.Text = $"{extraLifeExchangeInfo.cost.amount}";

    public override Task Open(Action? callback = null)
    {
        Node.SetActive(true);
        TryToInitializePurchaseOffers();
        InitializeButtons();
        UpdateVisuals();
        return base.Open(callback);
    }

    public override Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        // First, since closing moves the queue on, and the next command may open this panel again.
        Node.SetActive(false);
        return base.Close();
    }

    public void SetOpenSource(ExtraLifePanelOpenSource? openSource) => OpenSource = openSource;

    /// <summary>The panel looks the same wherever it was opened from.</summary>
    public void ConfigureThemeBasedOnOpenSource()
    {
    }

    public void InitializeButtons()
    {
        RemoveAllListeners();
        cancelButton?.Clicked += () => Close().Forget();
        actionButton?.Clicked += TryToFillLives;
        coinIndicator.SetOnClickCustomAction(ShowStore);
    }

    /// <summary>With nothing to refill, or too few coins, it leads to the store.</summary>
    public void TryToFillLives()
    {
        if (!IsRefillable)
        {
            ShowStore();
            return;
        }

        EventLogger.instance?.LogExtraLivesClicked(PurchaseSource.Coin);
        if (!GameEconomy.TryToSpendItem(extraLifeExchangeInfo.cost, CurrencyChangeSource.ExtraLifePanel))
        {
            ShowStore();
            EventLogger.instance?.LogExtraLivesCantAfford();
            return;
        }

        var missing = InventoryItem.Counted(InventoryItemType.Life, Lives.IncreasableLifeCount);
        GameEconomy.CollectItem(missing, CurrencyChangeSource.ExtraLifePanel);
        Close().Forget();
        EventLogger.instance?.LogExtraLivesPurchased(PurchaseSource.Coin);
    }

    /// <summary>Opens the store in the panel's place.</summary>
    public void ShowStore()
    {
        var source = GameManager.instance.GameStatusContains(GameStatus.MenuScene)
            ? StoreVisitSource.ExtraLifePanelMenu
            : StoreVisitSource.ExtraLifePanelGamePlay;
        StoreHelper.instance.PushCommandInMainFlow(interrupt: true, prepend: true, source);
        CommandManager.PushCommandInMainFlow(new BaseCommand(BaseCommand.AtOnce(ShowExtraLifePanel)), interrupt: false, prepend: true);
    }

    /// <summary>Brings the panel back, unless the player can play by now.</summary>
    public void ShowExtraLifePanel()
    {
        if (!Lives.ReadyToPlay())
        {
            CommandManager.PushCommandInMainFlow(new PanelCommand(this), interrupt: false, prepend: true);
        }
    }

    public void TryToInitializePurchaseOffers() => purchaseOffersField.TryToInitialize();

    public void ResetOfferContainers() => purchaseOffersField.ResetOfferContainers();

    protected override void OnEnable()
    {
        CommonSignal.OnInventoryItemTimeChanged += OnInventoryItemTimeChanged;
        CommonSignal.OnInventoryItemAmountChanged += OnInventoryItemCountChanged;
        CommonSignal.OnInventoryItemAmountTypeChanged += OnInventoryItemCountChanged;
    }

    protected override void OnDisable()
    {
        CommonSignal.OnInventoryItemTimeChanged -= OnInventoryItemTimeChanged;
        CommonSignal.OnInventoryItemAmountChanged -= OnInventoryItemCountChanged;
        CommonSignal.OnInventoryItemAmountTypeChanged -= OnInventoryItemCountChanged;
        ResetOfferContainers();
    }
}
