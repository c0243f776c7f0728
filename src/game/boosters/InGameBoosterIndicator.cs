/*
 * Turns a tap on a booster button into a use, a message or an offer to exchange, and redraws the
 * button as the game changes. OnEnable ties the button to its InGameBooster and subscribes to
 * purchases, tries, level starts and the game status; OnDisable ends those subscriptions.
 * Purchases and tries redraw through Refresh, which holds back once the level is over, while a
 * level start goes straight to SetUI. The end of a level cancels the token and the next start sets
 * it up again.
 */
namespace _GameCore.Modules.Boosters;

/// <summary>A button of the booster bar: it uses its booster, says why it can't, or offers more.</summary>
public sealed partial class InGameBoosterIndicator : BoosterIndicator, IGameStatusListener
{
    private InGameBooster? inGameBooster;
    private Sprite? _unlockedSprite;

    /// <summary>
    /// Looked up on first access and then kept. An ItemType that the controller has no booster for
    /// throws here, which can be as early as OnEnable.
    /// </summary>
    public InGameBooster InGameBooster => inGameBooster ??=
        InGameBoosterController.instance.GetInGameBooster(ItemType) ?? throw new InvalidOperationException($"{ItemType} is no booster.");

    private static bool IsLevelOver =>
        GameManager.instance.GameStatusContains(GameStatus.Success) || GameManager.instance.GameStatusContains(GameStatus.Leaving);

    /// <summary>
    /// The order of the checks picks the answer: a booster in use swallows the tap, a usable one is
    /// used, and only then is the reason for the refusal sought. The lock comes before the stock,
    /// so a locked booster is never offered for exchange.
    /// </summary>
    public void OnClick()
    {
        if (InGameBooster.IsInUse)
        {
            return;
        }

        if (InGameBooster.IsUsable)
        {
            InGameBooster.Use().Forget();
        }
        else if (!IsUnlocked)
        {
            ExplainLock();
        }
        else if (InventorySystem.IsInventoryItemUsable(ItemID))
        {
            // The player owns the booster but it can't act now, so selling another would not help.
            PlayUnavailableFeedbackAnimation();
        }
        else
        {
            OfferExchange();
        }
    }

    public void PlayUnavailableFeedbackAnimation() => WarningMessageText.Warning.Raise(InGameBooster.UnavailableMessage.Localize());

    public void OnExchangePanelClosed() => GameManager.instance.Resume();

    public override bool CheckIfLocked()
    {
        // The sprite seen on the first call is kept and put back before the base check, so
        // whatever an earlier call left on the button does not last.
        buttonImage.Sprite = _unlockedSprite ??= buttonImage.Sprite;
        return base.CheckIfLocked();
    }

    public override void CheckAmountField()
    {
        // Zero shows the plus on green and hides the number; any other amount shows the number on
        // red.
        var hasItems = VisibleAmount != 0;
        amountFieldBG?.Sprite = hasItems ? amountFieldRedSprite : amountFieldGreenSprite;
        amountFieldInnerIcon?.Sprite = plusSprite;
        amountFieldInnerIcon?.Enabled = !hasItems;
        SetAmountTextState(hasItems);
    }

    public void OnPurchaseCompleted(string id, bool isSucceeded) => Refresh();

    public void OnRewardedAdUpdated() => Refresh();

    public void OnLevelTryCountUpdated(int tryCount)
    {
        if (tryCount > 0)
        {
            Refresh();
        }
    }

    public void OnGameStatusChanged(GameStatus status)
    {
        // Asks the manager for its current statuses instead of judging by the argument.
        if (IsLevelOver)
        {
            TriggerCancellationToken();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InGameBooster.Indicator = this;
        customAction ??= OnClick;
        TryToSetCancellationToken();
        ((IGameStatusListener)this).StartListeningGameStatus();
        CommonSignal.OnProcessPurchaseCompleted += OnPurchaseCompleted;
        GameplaySignal.OnLevelTryCountUpdated += OnLevelTryCountUpdated;
        GameplaySignal.OnLevelStarted += OnLevelStarted;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ((IGameStatusListener)this).StopListeningGameStatus();
        CommonSignal.OnProcessPurchaseCompleted -= OnPurchaseCompleted;
        GameplaySignal.OnLevelTryCountUpdated -= OnLevelTryCountUpdated;
        GameplaySignal.OnLevelStarted -= OnLevelStarted;
    }

    private void OnLevelStarted()
    {
        TryToSetCancellationToken();
        UnMuteTimeBasedIndicator();
        SetUI();
    }

    private void Refresh()
    {
        // Redrawing waits while a time-based mode runs or the level is over; OnLevelStarted
        // redraws without this check.
        if (!IsTimeBasedModeActive && !IsLevelOver)
        {
            SetUI();
        }
    }

    private void ExplainLock()
    {
        WarningMessageText.Warning.Raise("WillBeUnlockedAtX".Localize("Unlocks at Level *").Replace("*", $"{InGameBooster.UnlockLevel}"));
        if (lockObject is not null)
        {
            TweenFunctions.PlayLockAnimation(lockObject, Vector3.One);
        }
    }

    private void OfferExchange()
    {
        // The resume after the panel would bring a level that has ended back to life.
        if (InGameBooster.InventoryItemInfo.ExchangeInfo is null || !GameManager.instance.GameStatusContains(GameStatus.Playing))
        {
            WarningMessageText.Warning.Raise(InGameBooster.NotAvailable.Localize());
            return;
        }

        var panel = SO_PanelInitializer.instance.GetPanel<BoosterExchangePanel>();
        // Pause, panel and resume are queued in this order, and Next sets the queue going. If the
        // panel gives way to the store, ShowStore prepends both the store and the panel, so the
        // resume stays behind them.
        BaseCommand[] visit =
        [
            new BaseCommand(BaseCommand.AtOnce(() => GameManager.instance.SetGameStatus(GameStatus.Pause))),
            new PanelCommand(panel, BaseCommand.AtOnce(() => panel.Initialize(ItemID))),
            new BaseCommand(BaseCommand.AtOnce(OnExchangePanelClosed)),
        ];
        foreach (var command in visit)
        {
            CommandManager.PushCommandInMainFlow(command, interrupt: false);
        }

        CommandManager.Next();
    }
}
