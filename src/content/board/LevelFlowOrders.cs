/*
 * Lists the steps of each level flow as data; the position in executionOrder is the order, and
 * nothing here runs a step. BoardScene gives Start, Success and Fail to the gameplay controller's
 * three flow controllers. Each read of a property builds a new order object, so changing one that
 * was handed out leaves later reads untouched.
 */
namespace Pebblemoor.Content;

/// <summary>The order of the steps that start, win and lose a level. A step that is not listed does not run.</summary>
internal static class LevelFlowOrders
{
    /// <summary>
    /// Input goes off first and comes back last, so a step added between the two keeps taps out
    /// while the level is set up.
    /// </summary>
    public static StartGameFlowOrder Start => new()
    {
        executionOrder =
        [
            StartGameFlowCommandType.DisableInput,
            StartGameFlowCommandType.InitializeLevel,
            StartGameFlowCommandType.ResetCameraPosition,
            StartGameFlowCommandType.ShowLevelRankPanel,
            StartGameFlowCommandType.ShowLevelFeaturePanel,
            StartGameFlowCommandType.ActivateStarterTutorial,
            StartGameFlowCommandType.ShowNewBoosterPanel,
            StartGameFlowCommandType.EnableInput,
        ],
    };

    public static SuccessGameFlowOrder Success => new()
    {
        executionOrder =
        [
            SuccessGameFlowCommandType.WaitForLevelEndOperations,
            SuccessGameFlowCommandType.ShowSuccessPanel,
            SuccessGameFlowCommandType.LoadNextLevel,
        ],
    };

    public static QuitPanelFlowOrder Quit => new()
    {
        executionOrder = [QuitPanelFlowCommandType.ShowGameCurrenciesArea, QuitPanelFlowCommandType.InitializeFailGameFlow],
    };

    /// <summary>
    /// Has the same two closing steps as Quit, with the offer shown ahead of them.
    /// </summary>
    public static EndGameOfferPanelFlowOrder Offer => new()
    {
        executionOrder =
        [
            EndGameOfferPanelFlowCommandType.ShowEndGameOfferArea,
            EndGameOfferPanelFlowCommandType.ShowGameCurrenciesArea,
            EndGameOfferPanelFlowCommandType.InitializeFailGameFlow,
        ],
    };

    public static FailGameFlowOrder Fail => new() { executionOrder = [FailGameFlowCommandType.ShowFailPanel] };
}
