using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>One level in the history, with its attempts, oldest first.</summary>
public sealed class GameplayData(int visibleLevel, int originalLevelIndex, LevelRank levelRank)
{
    private const double ShortestTimedSeconds = 1;

    public readonly int visibleLevel = visibleLevel;
    public readonly int originalLevelIndex = originalLevelIndex;
    public LevelRank levelRank = levelRank;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<Attempt> attempts = [];

    /// <summary>When the newest attempt began, in engine seconds; none when it began in an earlier run of the app.</summary>
    [JsonIgnore]
    public double? attemptStartTime;

    [JsonIgnore]
    public int TryCount => attempts.Count;

    [JsonIgnore]
    public Attempt? LastAttempt => attempts.LastOrDefault();

    /// <summary>The attempts lost since the last one that was won.</summary>
    public int GetFailCount() => Enumerable.Reverse(attempts)
        .TakeWhile(attempt => attempt.state != GameplayState.Completed)
        .Count(attempt => attempt.state == GameplayState.Failed);

    public void BeginAttempt()
    {
        attemptStartTime = Time.Now;
        attempts.Add(new Attempt { state = GameplayState.Active, attemptStartDate = Time.UtcNow });
    }

    public void EndAttempt(GameplayState outcome, GameFailReason? failReason = null)
    {
        if (LastAttempt is not { } attempt)
        {
            return;
        }

        attempt.state = outcome;
        attempt.failReason = failReason ?? attempt.failReason;
        if (Time.Now - attemptStartTime is double seconds and > ShortestTimedSeconds)
        {
            attempt.duration = (float)seconds;
        }
    }
}
