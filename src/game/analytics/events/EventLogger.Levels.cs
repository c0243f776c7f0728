/*
 * Reports a level's start, end and pauses. Start, completion and failure each write a debug line,
 * then go to the SDK, to ToAnalytics and to EventTrackingService; pause and resume use
 * ToProgression alone. The three targets get different values, so adding one to a single list does
 * not reach the others.
 */
using VelmoraSDK;

namespace _GameCore.Scripts;

// The course of a level.
public sealed partial class EventLogger
{
    public void LogLevelStarted() => Report(() =>
    {
        WriteDebugLine(Velmora.LEVEL_STARTED, "| leveltype:");
        ToSdk(Velmora.LevelStarted, WalletParams().Set("consecutive_win_step", WinStreak));
        ToAnalytics("LevelStarted", [.. LevelParameters, new("coin", Coins), new("life", Lives), new("winStreak", WinStreak)]);
        EventTrackingService.LogProgressionEvent("LevelStarted", LevelParameters);
    });

    public void LogLevelCompleted() => Report(() =>
    {
        WriteDebugLine(Velmora.LEVEL_COMPLETED, "| leveltype: ");
        ToSdk(Velmora.LevelCompleted, LevelTypeParams().Set("heart", Lives));
        ToAnalytics("LevelCompleted",
        [
            .. LevelParameters,
            new("life", Lives),
            new("totalCapacity", Gameplay?.conveyorCapacity ?? 0),
            new("maxCapacity", Gameplay?.highestGameUnitCountOnConveyor ?? 0),
        ]);
        EventTrackingService.LogProgressionEvent("LevelCompleted", LevelParameters);
    });

    public void LogLevelFailed(GameFailReason reason) => Report(() =>
    {
        // Shared by the analytics and backend calls below. LevelParameters must not contain these
        // two keys, since BaseEvent throws on a repeated one.
        Parameter[] failure = [.. LevelParameters, new("failReason", reason), new("levelRemainingRatio", RemainingRatio)];
        WriteDebugLine(Velmora.LEVEL_FAILED, "| leveltype:");
        ToSdk(Velmora.LevelFailed, WithFailureDetails(WalletParams()).Set("reason", reason.ToString()));
        ToAnalytics("LevelFailed",
            [.. failure, new("coin", Coins), new("life", Lives), new("winStreak", WinStreak), new("failCount", FailCount)]);
        EventTrackingService.LogProgressionEvent("LevelFailed", failure);
    });

    public void LogLevelPaused() => Report(() => ToProgression("GamePaused"));

    public void LogLevelResumed() => Report(() => ToProgression("GameResumed"));

    /// <summary>
    /// Takes the SDK method itself, such as Velmora.LevelStarted, so that one check covers all
    /// three level reports: without a VelmoraCore instance nothing is sent. The parameters have
    /// been built by then either way.
    /// </summary>
    private static void ToSdk(Action<int, string, Params> levelReport, Params parameters)
    {
        if (VelmoraCore.Instance is not null)
        {
            levelReport(LevelIndex, OriginalLevelID, parameters);
        }
    }

    private static void WriteDebugLine(string eventName, string typeLabel) =>
        Log.Debug($"{eventName} > level:", LevelIndex, "| original:", OriginalLevelID, typeLabel, LevelType, color: new Color(0, 1, 0));
}
