/*
 * Keeps the record of the running session, the sums of earlier ones and the list of days played.
 * OnStart loads all of it and opens a new session, after which TimeController drives the rest: its
 * ticks lengthen the session, and its pause callbacks save the record or, after a long absence,
 * open another session. A newly opened session stays in memory until SaveSessionData runs, which
 * here happens on a pause.
 */
using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>Tracks who the player is and how long they play. It must start before the <see cref="EventLogger"/>.</summary>
public sealed partial class UserDataController : Singleton<UserDataController>
{
    private const string SessionKey = "SessionData";
    private const string SessionDaysKey = "SessionDaysData";

    private static readonly TimeSpan PauseThatEndsASession = TimeSpan.FromMinutes(30);

    public SessionData sessionData { get; private set; } = new();

    public void UpdateSessionDays()
    {
        var days = StoredJson.Read<SessionDaysData>(SessionDaysKey) ?? new SessionDaysData();
        var today = Time.LocalNow.DayOfYear;
        // Only the last entry is compared, so several starts on one day add a single entry. An
        // empty list yields 0, which is no day of the year, so the first day gets added.
        if (days.sessionDays.LastOrDefault() != today)
        {
            days.sessionDays.Add(today);
            VNPlayerPrefs.SetString(SessionDaysKey, JsonConvert.SerializeObject(days));
        }
    }

    public void LoadSessionData()
    {
        sessionData = StoredJson.Read<SessionData>(SessionKey) ?? new SessionData();
        ActivateNewSession();
    }

    /// <summary>
    /// Moves the running time into the total before clearing it, which leaves
    /// CurrentTotalSessionTime unchanged: a total of 600 and a time of 120 become 720 and 0.
    /// </summary>
    public void ActivateNewSession()
    {
        sessionData.id = Guid.NewGuid().ToString();
        sessionData.sessionCount++;
        sessionData.totalSessionTime += sessionData.time;
        sessionData.time = 0;
    }

    /// <summary>
    /// LastPlaytime is left out of the JSON and lives only in memory, where
    /// OnApplicationPauseAction measures the absence from it.
    /// </summary>
    public void SaveSessionData()
    {
        VNPlayerPrefs.SetString(SessionKey, JsonConvert.SerializeObject(sessionData));
        sessionData.LastPlaytime = Time.UtcNow;
    }

    /// <summary>
    /// With the key gone, loading falls back to an empty record, and the session it opens is number
    /// 1 with no time behind it.
    /// </summary>
    public void ResetSessionData()
    {
        VNPlayerPrefs.DeleteKey(SessionKey);
        LoadSessionData();
    }

    public void UpdateSessionTime(float seconds)
    {
        // More than a second at once is time spent away.
        if (seconds <= 1)
        {
            sessionData.time++;
        }
    }

    public void OnApplicationPauseAction(bool pause)
    {
        if (pause)
        {
            SaveSessionData();
        }
        else if (Time.UtcNow - sessionData.LastPlaytime >= PauseThatEndsASession)
        {
            ActivateNewSession();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            LocalData.SetCountryCode().Forget();
        }
    }

    protected override void OnStart()
    {
        // Not awaited, yet isFirstSession is already settled when this call returns, because
        // LoadSessionScore sets it before its first wait.
        LoadSessionScore().Forget();
        UpdateSessionDays();
        LoadSessionData();
        TimeController.instance.RegisterListener(UpdateSessionTime, TimeController.Sensitivity.Seconds, checkElapsedTime: false);
        TimeController.instance.RegisterOnApplicationPauseAction(OnApplicationPauseAction, 0);
    }
}
