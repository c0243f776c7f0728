/*
 * Starts the reporting and keeps it alive. OnStart leads to StartReporting, which waits for
 * TimeController, initialises EventTrackingService and registers for pauses; LogSessionInfoAsync
 * then waits for UserDataController, sends the first-run events if they are due and starts the
 * heartbeat. A pause saves the cached logs, and quitting caches what is still unanswered.
 */
namespace _GameCore.Scripts;

// Start-up, the first-run events and the heartbeat.
public sealed partial class EventLogger
{
    private const float HeartbeatSeconds = 150;

    public async Task LogSessionInfoAsync()
    {
        await WaitFor(() => UserDataController.instance is not null);
        // The wait above ends once the controller exists, not once it has loaded. The flag is only
        // set in its OnStart, hence the need for it to start first; before that it reads false and
        // the first-run events would be skipped.
        if (UserDataController.instance.isFirstSession)
        {
            LogFirstOpen();
            LogFirstSession();
        }

        LogSessionActive().Forget();
    }

    public async Task LogSessionActive()
    {
        // The first beat goes out at once and the next ones 150 seconds apart. IsDestroyed is
        // checked only after each wait, so a destroyed logger sends no further beat.
        do
        {
            // The backend spells "referer" with one r.
            EventTrackingService.LogCustomEvent(EventType.SessionEvent, "SessionActive",
            [
                new("adId", CustomProperties.GetProperty("adId")),
                new("fbInstallReferer", CustomProperties.GetProperty("fbInstallReferrer")),
            ]);
            await Wait.Seconds(HeartbeatSeconds);
        }
        while (!IsDestroyed);
    }

    public void LogFirstOpen() => ReportToBackend(EventType.SessionEvent, "FirstOpen");

    public void LogFirstSession() => ReportToBackend(EventType.SessionEvent, "FirstSession");

    public void OnApplicationPauseAction(bool pauseStatus)
    {
        if (pauseStatus)
        {
            EventTrackingService.SaveCachedLogs(async: false).Forget();
        }
    }

    protected override void OnStart() => StartReporting().Forget();

    protected override void OnApplicationQuit()
    {
        if (IsInstance)
        {
            EventTrackingService.CacheUnanswered();
        }
    }

    private async Task StartReporting()
    {
        if (IsInstance)
        {
            await WaitFor(() => TimeController.instance is not null);
            EventTrackingService.Initialize();
            TimeController.instance.RegisterOnApplicationPauseAction(OnApplicationPauseAction, 0);
        }

        await LogSessionInfoAsync();
    }

    /// <summary>
    /// A condition that already holds costs no wait; otherwise DestroyToken ends the waiting when
    /// the logger is destroyed.
    /// </summary>
    private Task WaitFor(Func<bool> condition) => condition() ? Task.CompletedTask : Wait.Until(condition, DestroyToken);
}
