namespace _GameCore.Scripts;

public sealed partial class TimeController
{
    private const string LastSessionEndKey = "LastSessionEndDate";

    private static readonly TimeSpan LongestTimeAway = TimeSpan.FromDays(365);

    private readonly List<(Action<bool> Action, int Priority)> OnApplicationPauseActions = [];
    private bool cachedPause;

    /// <summary>How long the player was last away, in seconds.</summary>
    public float ElapsedTimeSinceLastSession { get; private set; }

    /// <summary>Raised once time away has been handed out. Whoever advanced a stored timer must store it now.</summary>
    public event Action? TimeAwayCredited;

    /// <summary>Runs the action at every pause and resume: higher priorities first, equal ones in order of registration.</summary>
    public void RegisterOnApplicationPauseAction(Action<bool> action, int priority = 0)
    {
        var firstLower = OnApplicationPauseActions.FindIndex(entry => entry.Priority < priority);
        OnApplicationPauseActions.Insert(firstLower < 0 ? OnApplicationPauseActions.Count : firstLower, (action, priority));
    }

    public void RemoveOnApplicationPauseAction(Action<bool> action) => OnApplicationPauseActions.RemoveAll(entry => entry.Action == action);

    /// <summary>Stored timers already hold the time played so far, which the start after a crash must not count as time away.</summary>
    public void OnTimersStored()
    {
        if (!cachedPause)
        {
            StoreSessionEnd();
        }
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            StoreSessionEnd();
        }
        else if (cachedPause)
        {
            CheckElapsedTimeSinceLastSession();
            if (ElapsedTimeSinceLastSession > 0)
            {
                Credit(SyncTimerMilliseconds + SyncTimerSeconds);
            }
        }

        foreach (var (action, _) in OnApplicationPauseActions.ToArray())
        {
            action.Raise(pause);
        }

        cachedPause = pause;
    }

    private void CheckElapsedTimeSinceLastSession()
    {
        if (VNPlayerPrefs.GetDateTime(LastSessionEndKey) is { } end)
        {
            ElapsedTimeSinceLastSession = (float)Math.Clamp((CurrentTime - end).TotalSeconds, 0, LongestTimeAway.TotalSeconds);
        }
    }

    // The date and the timers change in one step and so reach the disk in one write: a crash can't credit the same time twice.
    private void Credit(Action<float>? listeners)
    {
        listeners.Raise(ElapsedTimeSinceLastSession);
        StoreSessionEnd();
        TimeAwayCredited.Raise();
    }

    private void StoreSessionEnd() => VNPlayerPrefs.SetDateTime(LastSessionEndKey, CurrentTime);
}
