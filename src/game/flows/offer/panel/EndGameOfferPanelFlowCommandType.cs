/*
 * Keys for the steps of the offer panel's flow: the flow controller queues its commands under
 * them, and EndGameOfferPanelFlowOrder is typed by them.
 */
namespace _GameCore.Modules.EndGameOffer;

/// <summary>The steps that the offer panel may go through.</summary>
public enum EndGameOfferPanelFlowCommandType
{
    ShowEndGameOfferArea = 0,
    ShowGameCurrenciesArea = 1,
    ShowWinStreakArea = 2,
    InitializeFailGameFlow = 3,
    ShowCollectedObjectsArea = 4,
    ShowStreakRaceCustomContentArea = 5,
    ShowSeasonalPassCustomContentArea = 6,
    ShowQuestsCustomContentArea = 7,
    ShowSurvivalPathCustomContentArea = 8,
    ShowStreakPathCustomContentArea = 9,
}
