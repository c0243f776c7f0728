/*
 * Keeps level and ad counters in the preferences, some for the life of the installation and some
 * for the current run. Creating the single instance starts a run: it raises the run count and
 * deletes the session keys. The Count methods are the entry for level events; they raise the
 * counters and, when a level ends, pass its result to RecordOutcome. AdCounters raises the two
 * public session keys through IncrementByOne, and BriskoEventUtils reads the current level for its
 * conditions.
 */
namespace VelmoraSDK;

/// <summary>The SDK's counters of levels and ads, for all time and for this run.</summary>
public sealed class MetaDataUtils
{
    public const string SessionInterstitialCountKey = "velmora_session_BK_Interstitial_watch_Counter";
    public const string SessionRewardedCountKey = "velmora_session_BK_rewarded_watch_Counter";

    private const string CurrentLevelKey = "velmora_current_level";
    private const string CurrentLevelIdKey = "velmora_current_level_id";
    private const string LastLevelKey = "velmora_last_level";
    private const string LastLevelIdKey = "velmora_last_level_id";
    private const string LastLevelStateKey = "velmora_last_level_state";
    private const string StartCountKey = "velmora_level_start_count";
    private const string CompleteCountKey = "velmora_level_complete_count";
    private const string OutcomesKey = "velmora_last_X_levels_fail_count";
    private const string RunCountKey = "velmora_total_session_count";
    private const string SessionStartCountKey = "velmora_session_level_start_count";
    private const string SessionCompleteCountKey = "velmora_session_level_complete_count";
    private const string SessionFailCountKey = "velmora_session_level_fail_count";
    private const string SessionRecurringFailCountKey = "velmora_session_level_recurring_fail_count";
    private const string SessionOffersKey = "velmora_session_last_X_offers";
    private const int OutcomesKept = 10;

    /// <summary>
    /// Session counters are stored like the others and would outlive a restart, so a new session
    /// key must be listed here to start from zero.
    /// </summary>
    private static readonly string[] SessionKeys =
    [
        SessionStartCountKey, SessionCompleteCountKey, SessionFailCountKey, SessionRecurringFailCountKey,
        SessionInterstitialCountKey, SessionRewardedCountKey, SessionOffersKey,
    ];

    private static MetaDataUtils? _instance;

    private MetaDataUtils()
    {
        IncrementByOne(RunCountKey);
        Array.ForEach(SessionKeys, Preferences.DeleteKey);
    }

    /// <summary>
    /// The first call resets the session counters. Reading a session key straight from the
    /// preferences before it would give the previous run's value.
    /// </summary>
    public static MetaDataUtils GetInstance() => _instance ??= new MetaDataUtils();

    public int GetInt(string key) => Preferences.GetInt(key, 0);

    public float GetFloat(string key) => Preferences.GetFloat(key, 0);

    public string GetString(string key) => Preferences.GetString(key, "");

    public void Set(string key, int value) => Preferences.SetInt(key, value);

    public void Set(string key, float value) => Preferences.SetFloat(key, value);

    public void Set(string key, string value) => Preferences.SetString(key, value);

    /// <summary>
    /// A missing key reads as 0, so the first increment stores 1.
    /// </summary>
    public void IncrementByOne(string key) => Set(key, GetInt(key) + 1);

    public int GetCurrentLevel() => GetInt(CurrentLevelKey);

    public string GetCurrentLevelId() => GetString(CurrentLevelIdKey);

    public int GetLastLevel() => GetInt(LastLevelKey);

    public string GetLastLevelId() => GetString(LastLevelIdKey);

    public string GetLastLevelState() => GetString(LastLevelStateKey);

    public int GetLevelStartCount() => GetInt(StartCountKey);

    public int GetLevelCompleteCount() => GetInt(CompleteCountKey);

    public int GetSessionLevelStartCount() => GetInt(SessionStartCountKey);

    public int GetSessionLevelCompleteCount() => GetInt(SessionCompleteCountKey);

    public int GetSessionLevelFailCount() => GetInt(SessionFailCountKey);

    public int GetSessionRecurringFailCount() => GetInt(SessionRecurringFailCountKey);

    /// <summary>The last ten outcomes, oldest first: "W" for a win, "F" for a failure.</summary>
    public string GetLastXLevelsFailCount() => GetString(OutcomesKey);

    /// <summary>
    /// Appends first and then keeps the last ten, so the oldest outcome drops out: "WWFWWWWWWW"
    /// followed by 'F' becomes "WFWWWWWWWF".
    /// </summary>
    public void UpdateLastXLevelsFailCount(char outcome) =>
        Set(OutcomesKey, string.Concat(GetLastXLevelsFailCount().Append(outcome).TakeLast(OutcomesKept)));

    /// <summary>
    /// Changes only the current level; the last level stays the one that ended most recently, until
    /// RecordOutcome replaces it.
    /// </summary>
    internal void CountLevelStart(int level, string levelId)
    {
        Set(CurrentLevelKey, level);
        Set(CurrentLevelIdKey, levelId);
        IncrementByOne(StartCountKey);
        IncrementByOne(SessionStartCountKey);
    }

    internal void CountLevelCompletion(int level, string levelId)
    {
        IncrementByOne(CompleteCountKey);
        IncrementByOne(SessionCompleteCountKey);
        RecordOutcome(level, levelId, "SUCCESS", 'W');
    }

    internal void CountLevelFailure(int level, string levelId)
    {
        IncrementByOne(SessionFailCountKey);
        // The first failure of a run counts whatever its level, later ones only when the level is
        // also the last one recorded. Failures on levels 5, 5, 6 and 6 give 1, 2, 2 and 3. This
        // must run before RecordOutcome, which overwrites the last level and would make the
        // comparison true each time.
        if (GetSessionRecurringFailCount() == 0 || level == GetLastLevel())
        {
            IncrementByOne(SessionRecurringFailCountKey);
        }

        RecordOutcome(level, levelId, "FAILED", 'F');
    }

    private void RecordOutcome(int level, string levelId, string state, char outcome)
    {
        Set(LastLevelKey, level);
        Set(LastLevelIdKey, levelId);
        Set(LastLevelStateKey, state);
        UpdateLastXLevelsFailCount(outcome);
    }
}
