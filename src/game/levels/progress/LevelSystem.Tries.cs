/*
 * Counts the tries at the current level: a total kept in VNPlayerPrefs, a count for this session
 * and a count of overflows since the level was built. IncreaseLevelTryCount also begins an attempt
 * in GameplayHistory.
 */
namespace _GameCore.Scripts;

public sealed partial class LevelSystem
{
    public int LevelTryCount { get; private set; }

    public int LevelTryCountInSession { get; private set; }

    /// <summary>How often the board has overflowed since the level was built; each continue allows one more.</summary>
    public int LevelTryCountAtCurrentAttempt { get; private set; }

    public void IncreaseLevelTryCount(bool increaseWithSessionTryCount)
    {
        LevelTryCount++;
        if (increaseWithSessionTryCount)
        {
            LevelTryCountInSession++;
        }

        VNPlayerPrefs.SetInt(nameof(LevelTryCount), LevelTryCount);
        GameplayHistory.SetState(GameplayState.Active);
    }

    public void ResetLevelTryCount()
    {
        // The session count rises only together with the total, so a total of 0 leaves nothing to
        // reset or write.
        if (LevelTryCount <= 0)
        {
            return;
        }

        LevelTryCount = 0;
        LevelTryCountInSession = 0;
        VNPlayerPrefs.SetInt(nameof(LevelTryCount), 0);
    }

    public void IncreaseLevelTryCountAtCurrentAttempt() => LevelTryCountAtCurrentAttempt++;

    public void ResetLevelTryCountAtCurrentAttempt() => LevelTryCountAtCurrentAttempt = 0;
}
