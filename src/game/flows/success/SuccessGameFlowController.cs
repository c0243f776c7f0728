/*
 * Runs what follows a win. Initialize logs the win and plays its sound, BeforeSteps pays the coins
 * and records the completed state, and CheckFlow plans an optional wait followed by one of two
 * endings: the seamless move to the next level, or the win panel. NextLevelFollowsAtOnce decides
 * both the ending and the payment, so the two have to keep using the same test. Opened panels are
 * remembered in a list, so that a later one can close them.
 */
using Pebblemoor.Services;
using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>Follows a win: lets the last cars park, then moves on to the next level or pays and shows the win panel.</summary>
public sealed class SuccessGameFlowController : LevelFlowController<SuccessGameFlowOrder, SuccessGameFlowCommandType>
{
    private const float ParkingTimeoutRealSeconds = 5;
    private const float CelebrationSeconds = 1.7f;

    private readonly List<Panel> panels = [];

    // The stored level number has already moved on to the next level.
    private static bool NextLevelFollowsAtOnce => LevelSystem.IsLevelEqualsOrLessThanLimit(GameManager.instance.MaxAutoNextLevel);

    public override void Initialize(int startIndex = -1)
    {
        EventLogger.instance?.LogLevelCompleted();
        BoardFeedback.Play(SoundEffectType.LevelWinDetectionSound);
        base.Initialize(startIndex);
    }

    public override void CheckFlow(CancellationToken cancellationToken = default)
    {
        // Tested while planning: with nothing pending, the whole step is left out, including its
        // 1.7 s celebration.
        if (CurrentBoard.Gameplay.AnyLevelEndOperationsExist)
        {
            AddStep(SuccessGameFlowCommandType.WaitForLevelEndOperations, () => WaitForLevelEndOperations(cancellationToken));
        }

        if (NextLevelFollowsAtOnce)
        {
            AddStep(SuccessGameFlowCommandType.LoadNextLevel, LoadNextLevel);
        }
        else
        {
            var panel = SO_PanelInitializer.instance.GetPanel<WinPanel>();
            OpenPanel(SuccessGameFlowCommandType.ShowSuccessPanel, panel, AtOnce(HideTopBar), closePreviousPanels: true, withMask: true);
        }
    }

    /// <summary>Plans a step that opens a panel when its turn comes.</summary>
    public void OpenPanel(SuccessGameFlowCommandType commandType, Panel panel, Func<Task>? task, bool closePreviousPanels, bool withMask) =>
        AddStep(commandType, AtOnce(() =>
        {
            // Asked when the step runs rather than when it is planned, because the panel's state
            // may change in between.
            if (!panel.Displayable)
            {
                return;
            }

            if (closePreviousPanels)
            {
                ClosePanels();
            }

            // Added after ClosePanels, which would otherwise close this panel as well and drop it
            // from the list.
            panels.Add(panel);
            var command = new PanelCommand(panel, task, withMask) { OutlivesQueue = true };
            CommandManager.PushCommandInMainFlow(command, interrupt: false, prepend: true);
        }));

    public void ClosePanels()
    {
        // The closes are started without being awaited, so the list is empty before their
        // animations need to have ended.
        panels.ForEach(panel => panel.OrNull()?.Close(null, false).Forget());
        panels.Clear();
    }

    protected override void BeforeSteps()
    {
        CollectLevelRewards();
        GameplayHistory.SetState(GameplayState.Completed);
    }

    private static void CollectLevelRewards()
    {
        // Coins are paid only when the win panel follows; a level that leads straight into the
        // next one pays none here.
        if (!NextLevelFollowsAtOnce)
        {
            var coins = InventoryItem.Counted(InventoryItemType.Coin, LevelSystem.instance.GetCollectedLevelCoinsAmount());
            GameEconomy.CollectItem(coins, CurrencyChangeSource.LevelComplete, silent: true);
        }
    }

    private static Task LoadNextLevel()
    {
        InputHandler.instance?.DisableInputDown();
        return CurrentBoard.Gameplay.PerformSeamlessLevelTransitionAsync();
    }

    private static async Task WaitForLevelEndOperations(CancellationToken token)
    {
        var gameplay = CurrentBoard.Gameplay;
        // Uses real time, so a changed time scale does not stretch the limit. A wait that starts
        // at 100 s ends when no operations are left, or once the clock passes 105 s.
        var deadline = Time.RealtimeSinceStartup + ParkingTimeoutRealSeconds;
        await Wait.While(() => gameplay.AnyLevelEndOperationsExist && Time.RealtimeSinceStartup <= deadline, token);
        // Asking again tells a timeout from a normal end. A timeout is reported when the service
        // is ready, and the flow goes on either way.
        if (gameplay.AnyLevelEndOperationsExist && VelmoraCore.IsAnalyticsServiceReady)
        {
            DeviceServices.CrashReports.LogException(new TimeoutException("WinPanel_TimeoutException"));
        }

        await Wait.Seconds(CelebrationSeconds, token);
        GameManager.instance.SetTimeScale(1);
    }
}
