/*
 * Builds the steps behind the offer panel's cancel button. CheckFlow queues the offer area, the
 * currencies area and finally Decline, which fails the level. An area step creates its area on the
 * panel and slides it in.
 */
using static _GameCore.Modules.EndGameOffer.EndGameOfferPanelFlowCommandType;

namespace _GameCore.Modules.EndGameOffer;

/// <summary>Drives the offer panel: each press of its cancel button shows the next area, and the last one declines.</summary>
public sealed class EndGameOfferPanelFlowController : PanelFlowController<EndGameOfferPanelFlowOrder, EndGameOfferPanelFlowCommandType>
{
    private GameFailReason gameFailReason;

    /// <summary>Set by the panel that owns the flow.</summary>
    public EndGameOfferPanel? endGameOfferPanel { get; set; }

    public void Initialize(GameFailReason failReason)
    {
        // Kept for Decline, which passes it on when the last step runs.
        gameFailReason = failReason;
        Initialize();
    }

    public override void CheckFlow(CancellationToken cancellationToken = default)
    {
        AddArea<OfferArea>(ShowEndGameOfferArea, ObjectType.EndGameOfferPanelGameOfferArea);
        AddArea<GameCurrenciesArea>(ShowGameCurrenciesArea, ObjectType.EndGameOfferPanelGameCurrenciesArea);
        AddToQueue(CreateCommandTemplate(InitializeFailGameFlow, task: BaseCommand.AtOnce(Decline), force: true));
    }

    /// <summary>
    /// The area is created when its step runs, not when it is queued, so areas the player never
    /// reaches are not taken from the pool. Without a panel the step finishes at once.
    /// </summary>
    private void AddArea<T>(EndGameOfferPanelFlowCommandType step, ObjectType objectType)
        where T : CustomContentArea => AddToQueue(CreateCommandTemplate(step, task: () =>
        {
            endGameOfferPanel?.CreateCustomContentArea<T>(objectType);
            return endGameOfferPanel?.TryToSlideAreas() ?? Task.CompletedTask;
        }));

    private void Decline()
    {
        EventLogger.instance?.LogEndGameOfferRejected();
        CurrentBoard.Gameplay.InitializeFailGameFlow(gameFailReason);
    }
}
