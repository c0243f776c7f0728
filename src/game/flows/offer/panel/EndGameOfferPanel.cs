/*
 * Runs the screen on which a player buys help or gives the level up. Initialize stores the offer,
 * fills the purchase cards, starts the flow that creates the content areas and wires the buttons.
 * The coin button receives the offer and this panel, and calls back to Close or ShowStore.
 * ShowStore queues the store and then ReturnFromStore, which applies the offer or shows the panel
 * again. OnDisable clears the cards, the areas and the fade.
 */
namespace _GameCore.Modules.EndGameOffer;

/// <summary>What a lost level shows: the ways to play on, and the way out.</summary>
public sealed partial class EndGameOfferPanel : FullScreenPanel, IGameThemeStylizedComponentInitializer
{
    private const float FADE_DURATION = 0.3f;

    public required EndGameOfferPanelFlowController flowController;
    public required Label headerText;
    public required PurchaseOffersField purchaseOffersField;
    public required EndGameOfferButton endGameOfferButton;
    public RewardedAdEndGameOfferButton? rewardedAdEndGameOfferButton;
    public required CoinIndicator coinIndicator;
    public required Label holdText;

    private bool isHolding;

    public EndGameOffer endGameOffer { get; private set; } = new();

    public List<StylizedComponent> StylizedComponents { get; set; } = [];

    public GameTheme? CachedGameTheme { get; set; }

    public EndGameOfferSystem EndGameOfferSystem => CurrentBoard.Gameplay.EndGameOfferSystem;

    /// <summary>
    /// The flow's steps reach the panel through this reference; while it is null they create no
    /// area.
    /// </summary>
    public override void Initialize() => flowController.endGameOfferPanel = this;

    public void Initialize(EndGameOffer offer, GameFailReason gameFailReason)
    {
        SetHeaderText(gameFailReason);
        // Must be stored before InitializeButtons, which hands it to the coin button for its
        // price.
        endGameOffer = offer;
        TryToInitializePurchaseOffers();
        flowController.Initialize(gameFailReason);
        InitializeButtons();
        CommonSignal.SetInputState.Raise(true);
    }

    /// <summary>Gives the modal mask back as soon as it arrives: it would hide the board from a peek.</summary>
    public override async Task Open(Action? callback = null)
    {
        TryToInitializeStylizedComponents();
        await base.Open(callback);
        // The wait also ends when the panel stops being active, so one closed early does not wait
        // on for a mask. A cancelled wait skips the reset.
        if (!await Wait.Until(() => poolableMask is not null || !isActive, DestroyToken).WasCancelled())
        {
            ResetPoolableMask();
        }
    }

    public override void ResetPanel()
    {
    }

    /// <summary>
    /// A reason without an arm here throws, so a new fail reason that can reach this panel needs
    /// its own header. The English text is used when the translation is null.
    /// </summary>
    public void SetHeaderText(GameFailReason gameFailReason) => headerText.SetNewText(gameFailReason switch
    {
        GameFailReason.ForceManual or GameFailReason.Quit => Localisation.Translate("OhNo") ?? "LEVEL FAILED!",
        GameFailReason.BoardOverflow => Localisation.Translate("FailReason/NoSpace") ?? "NO MORE SPACE!",
        _ => throw new ArgumentOutOfRangeException(nameof(gameFailReason)),
    });

    public void InitializeButtons()
    {
        // Initialize may run again on the same panel. Handlers left from the last time would make
        // one press of cancel run several steps of the flow.
        RemoveAllListeners();
        cancelButton?.Clicked += flowController.Execute;
        InitializeEndGameOffers();
        coinIndicator.SetOnClickCustomAction(ShowStore);
    }

    public void InitializeEndGameOffers() => endGameOfferButton.Initialize(endGameOffer, this, displayContent: false);

    public void TryToInitializePurchaseOffers() => purchaseOffersField.TryToInitialize();

    public void ResetOfferContainers() => purchaseOffersField.ResetOfferContainers();

    /// <summary>Opens the store in the panel's place; the same offer comes back after it.</summary>
    public void ShowStore()
    {
        StoreHelper.instance.PushCommandInMainFlow(interrupt: true, prepend: true, StoreVisitSource.EndGameOfferPanel);
        // Pushed after the store and without interrupting it, so it goes to the front of the queue
        // and runs when the store is done.
        CommandManager.PushCommandInMainFlow(new BaseCommand(ReturnFromStore), interrupt: false, prepend: true);
    }

    /// <summary>Fades the panel away, so that the player can study the board.</summary>
    public void OnHoldStart() => SetHolding(true);

    public void OnHoldEnd() => SetHolding(false);

    protected override void OnDisable()
    {
        // If this stayed true after a panel was disabled in mid-hold, the next OnHoldStart would
        // be taken for a repeat and ignored.
        isHolding = false;
        Tweens.Kill(canvasGroup);
        ResetOfferContainers();
        ResetCustomContents();
    }

    private async Task ReturnFromStore()
    {
        // An indirect purchase already pays for the help, so the offer is applied under the
        // bundle's source and no coins are spent here.
        if (EndGameOfferSystem.IndirectPurchaseExists)
        {
            await EndGameOfferSystem.UseOffer(EndGameOfferSystem.PurchaseSource.EgoBundle);
        }
        else
        {
            EndGameOfferSystem.ShowEndGameOfferPanel(interrupt: false, prepend: true);
        }
    }

    private void SetHolding(bool holding)
    {
        if (isHolding == holding)
        {
            return;
        }

        isHolding = holding;
        // A release in mid-fade must stop the fade-out first, or two tweens would pull the alpha
        // in opposite directions.
        Tweens.Kill(canvasGroup);
        canvasGroup.TweenAlpha(holding ? 0 : 1, FADE_DURATION).WithEase(Ease.OutSine);
    }
}
