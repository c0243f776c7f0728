namespace _GameCore.Modules.EndGameOffer;

/// <summary>Offers to continue a lost level, and resumes it once the player has paid.</summary>
public sealed class EndGameOfferSystem : IEndGamePanelPurchaseOfferHolder
{
    private const float SettleSeconds = 0.35f;

    /// <summary>How an offer was paid for; reported by name.</summary>
    public enum PurchaseSource
    {
        Coin = 0,
        EgoBundle = 1,
    }

    /// <summary>A copy of the offer for the last failure; null if none was usable.</summary>
    public EndGameOffer? SelectedEndGameOffer { get; private set; }

    public EndGameOffer? SelectedRewardedAdEndGameOffer { get; set; }

    public GameFailReason GameFailReason { get; private set; }

    public BonusHolder BonusHolder { get; } = new();

    public BonusCapacity BonusCapacity { get; } = new();

    public List<(GameFailReason Reason, EndGameOfferType Type, EndGameOffer Offer)> PurchasedEndGameOffers { get; } = [];

    /// <summary>When set, coming back from the store continues the level instead of showing the offer again.</summary>
    public bool IndirectPurchaseExists { get; set; }

    public ObjectType EndGamePanelPurchaseOfferPoolObjectType => ObjectType.DefaultEndGameOffer;

    public bool EndGamePanelPurchaseOfferDisplayable => true;

    public EndGameOfferPanel EndGameOfferPanel => SO_PanelInitializer.instance.GetPanel<EndGameOfferPanel>();

    // Not a test for the failure status: the jam may have come about under a panel whose closing resumes the status.
    private static bool IsGivenUp => GameManager.instance.GameStatusContains(GameStatus.Leaving);

    private static CancellationToken SceneToken => GameManager.instance.CurrentSceneCancellationTokenSource.Token;

    public static Task WaitForLevelEndOperations(CancellationToken cancellationToken) => Wait.Seconds(SettleSeconds, cancellationToken);

    public static void CheckConditions(EndGameOffer endGameOffer) =>
        endGameOffer.offerConditions.RemoveAll(condition => !condition.IsAvailable());

    /// <summary>Lets the board settle, then makes the offer. With nothing to offer, the level is lost for good.</summary>
    public async Task PrepareEndGameOffer(GameFailReason gameFailReason)
    {
        if (await WaitForLevelEndOperations(SceneToken).WasCancelled() || IsGivenUp)
        {
            return;
        }

        GameFailReason = gameFailReason;
        SelectEndGameOffer();
        ResetRewardedAdEndGameOffer();
        ShowEndGameOfferPanel(interrupt: true, prepend: true);
        HapticManager.instance?.PlayHaptic(HapticType.Heavy);
        BoardFeedback.Play(SoundEffectType.LevelFailSound);
    }

    public void SelectEndGameOffer()
    {
        IndirectPurchaseExists = false;
        SelectedEndGameOffer = null;
        if (EndGameOffers.instance.GetOffer(LevelSystem.instance.LevelTryCountAtCurrentAttempt) is { } configured)
        {
            var offer = new EndGameOffer(configured);
            CheckConditions(offer);
            SelectedEndGameOffer = offer.IsUsable ? offer : null;
        }
    }

    public void ShowEndGameOfferPanel(bool interrupt, bool prepend)
    {
        if (SelectedEndGameOffer is not { } offer)
        {
            CurrentBoard.Gameplay.InitializeFailGameFlow(GameFailReason);
            return;
        }

        var panel = EndGameOfferPanel;
        var command = new PanelCommand(panel, BaseCommand.AtOnce(() => panel.Initialize(offer, GameFailReason)));
        CommandManager.PushCommandInMainFlow(command, interrupt, prepend);
    }

    public Task UseOffer(PurchaseSource source)
    {
        EventLogger.instance?.LogEndGameOfferPurchased(source);
        return UseTargetOffer(EndGameOfferType.Default, SelectedEndGameOffer);
    }

    public Task UseRewardedAdOffer() => UseTargetOffer(EndGameOfferType.RewardedAd, SelectedRewardedAdEndGameOffer);

    /// <summary>Plays the offer's grants one after the other, then resumes the level.</summary>
    public async Task UseTargetOffer(EndGameOfferType endGameOfferType, EndGameOffer? targetOffer)
    {
        var scene = SceneToken;
        IndirectPurchaseExists = false;
        CommonSignal.SetInputManagerState.Raise(false);
        if (targetOffer is { offerConditions.Count: > 0 })
        {
            foreach (var grant in targetOffer.GetTotals())
            {
                await Apply(grant);
                if (scene.IsCancellationRequested || IsGivenUp)
                {
                    return;
                }
            }

            PurchasedEndGameOffers.Add((GameFailReason, endGameOfferType, targetOffer));
        }

        CommonSignal.SetInputManagerState.Raise(true);
        GameManager.instance.SetGameStatus(GameStatus.Playing);
        AudioSystem.instance?.CheckMusicSettings();
        CurrentBoard.Conveyor.ResumeAfterFail();
    }

    public void Reset()
    {
        PurchasedEndGameOffers.Clear();
        IndirectPurchaseExists = false;
    }

    public void ResetRewardedAdEndGameOffer() => SelectedRewardedAdEndGameOffer = null;

    private Task Apply(OfferConditions grant) => grant.itemType switch
    {
        EndGameOfferItemType.BonusHolder => BonusHolder.Use(grant.count),
        EndGameOfferItemType.BonusCapacity => BonusCapacity.Use(grant.count),
        _ => Task.CompletedTask,
    };
}
