/*
 * Reports the start, completion and failure of levels. Each report updates the crash report keys,
 * then the stored counters, then sends an event. LevelStarted also replaces VelmoraLevel.Current,
 * whose start time the two other reports measure from, so it has to be called first.
 */
using Pebblemoor.Services;

namespace VelmoraSDK;

// Level reports.
public static partial class Velmora
{
    public const string LEVEL_STARTED = "level_started";
    public const string LEVEL_FAILED = "level_failed";
    public const string LEVEL_COMPLETED = "level_completed";

    private const int NoLevel = -1;

    public static event Action? OnLevelCompleted;

    /// <summary>
    /// Time since the last LevelStarted: a start at 1,000 and an end at 61,000 give 60,000.
    /// </summary>
    private static long MillisecondsInLevel => Utils.Timestamp() - VelmoraLevel.Current.level_time;

    public static void LevelStarted(int level, string originalLevelId, Params? parameters = null)
    {
        SetCrashReportKeys(level, originalLevelId);
        VelmoraLevel.Current = new VelmoraLevel(level, originalLevelId, Utils.Timestamp());
        MetaDataUtils.GetInstance().CountLevelStart(level, originalLevelId);
        CustomEvent(LEVEL_STARTED, level, originalLevelId, levelTime: 0, parameters);
    }

    public static void LevelCompleted(int level, string originalLevelId, Params? parameters = null)
    {
        SetCrashReportKeys(level, originalLevelId);
        MetaDataUtils.GetInstance().CountLevelCompletion(level, originalLevelId);
        CustomEvent(LEVEL_COMPLETED, level, originalLevelId, MillisecondsInLevel, parameters);
        OnLevelCompleted.Raise();
        // NoLevel is also the default for a missing remote value, so without the first test a
        // level of -1 would match it and ask for a rating.
        if (level != NoLevel && level == RemoteConfig.GetInstance().GetInt("quillon_rate_us_show_on_level_completed", NoLevel))
        {
            // Not awaited, so the caller does not wait for the review dialog.
            ShowRateUsPrompt(level).Forget();
        }
    }

    public static void LevelFailed(int level, string originalLevelId, Params? parameters = null)
    {
        SetCrashReportKeys(level, originalLevelId);
        MetaDataUtils.GetInstance().CountLevelFailure(level, originalLevelId);
        CustomEvent(LEVEL_FAILED, level, originalLevelId, MillisecondsInLevel, parameters);
    }

    /// <summary>
    /// All three reports call this, so the level keys name the latest level reported, started or
    /// failed ones included. The total is read before a completion in progress is counted.
    /// </summary>
    private static void SetCrashReportKeys(int level, string originalLevelId)
    {
        VelmoraLog.LogCustomKey("last_completed_level", $"{level}");
        VelmoraLog.LogCustomKey("last_completed_level_id", originalLevelId);
        VelmoraLog.LogCustomKey("total_level_completes", $"{MetaDataUtils.GetInstance().GetLevelCompleteCount()}");
    }

    private static async Task ShowRateUsPrompt(int level)
    {
        VelmoraLog.Log("RATE_US", $"Asking for a rating after level {level}");
        // The review is launched only when the request gave both no error and an info object.
        if (await DeviceServices.Review.RequestReviewFlow() is (ReviewErrorCode.NoError, { } info))
        {
            await DeviceServices.Review.LaunchReviewFlow(info);
        }
    }
}
