namespace _GameCore.Scripts;

/// <summary>The real-time clock behind refills and timers; it also credits the time the player was away.</summary>
public sealed partial class TimeController : Singleton<TimeController>
{
    /// <summary>The least time between two ticks, in milliseconds.</summary>
    public const int TIMER_SENSITIVITY = 10;

    private Action<float>? SyncTimerSeconds;
    private Action<float>? SyncTimerMilliseconds;
    private double _lastTick;
    private double _partialSecond;

    public enum Sensitivity
    {
        Milliseconds = 0,
        Seconds = 1,
    }

    public DateTime CurrentTime => Time.UtcNow;

    /// <summary>For start-up code that runs before the loader scene has made the clock.</summary>
    public static async Task<TimeController> WaitForInstance()
    {
        await Wait.Until(() => instance is not null);
        return instance;
    }

    /// <summary>Adds a listener. With <paramref name="checkElapsedTime"/> it is first handed the time away, if there was any.</summary>
    public void RegisterListener(Action<float> action, Sensitivity sensitivity, bool checkElapsedTime = false)
    {
        ListenersOf(sensitivity) += action;
        if (checkElapsedTime && ElapsedTimeSinceLastSession > 0)
        {
            Credit(action);
        }
    }

    public void RemoveListener(Action<float> action, Sensitivity sensitivity) => ListenersOf(sensitivity) -= action;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            CheckElapsedTimeSinceLastSession();
            _lastTick = Time.RealtimeSinceStartup;
        }
    }

    protected override void OnUpdate()
    {
        var delta = Time.RealtimeSinceStartup - _lastTick;
        if (delta * 1000 < TIMER_SENSITIVITY)
        {
            return;
        }

        _lastTick = Time.RealtimeSinceStartup;
        SyncTimerMilliseconds.Raise((float)delta);
        for (_partialSecond += delta; _partialSecond >= 1; _partialSecond--)
        {
            SyncTimerSeconds.Raise(1f);
        }
    }

    protected override void OnDestroy()
    {
        SyncTimerSeconds = null;
        OnApplicationPauseActions.Clear();
    }

    private ref Action<float>? ListenersOf(Sensitivity sensitivity) =>
        ref sensitivity == Sensitivity.Seconds ? ref SyncTimerSeconds : ref SyncTimerMilliseconds;
}
