/*
 * Keeps one entry per rewarded ad type and logs displays and completions as they are added. Counts
 * by day, session and level go through the stored records, of which an entry keeps the newest 50,
 * whatever their record type; all-time counts use the running totals, which trimming doesn't
 * touch. RewardedAd checks its limits against these counts.
 */
using Pebblemoor.Services;

namespace _GameCore.Scripts;

/// <summary>The rewarded ads shown so far. A count without a type sums over all types.</summary>
public sealed class RewardedAdsHistory
{
    public List<RewardedAdHistory> history = [];

    public void AddRewardedAdRecord(RewardedAdType type, RewardedAdRecordType recordType, double revenue, object?[]? rewards = null)
    {
        // The entry is created with the first record of its type, so a type never recorded has
        // none.
        if (GetHistory(type) is not { } entry)
        {
            entry = new RewardedAdHistory { type = type };
            history.Add(entry);
        }

        entry.Add(new RewardedAdRecord(recordType, Time.UtcNow, LevelSystem.instance.LevelIndex, LevelSystem.instance.LevelTryCount));
        var ecpm = revenue * AdInfo.ImpressionsPerEcpm;
        // An offered ad is stored as a record but logs nothing.
        if (recordType == RewardedAdRecordType.RewardedAdCompleted)
        {
            EventLogger.instance.LogRewardedAdCompleted(type, ecpm, rewards);
        }
        else if (recordType == RewardedAdRecordType.RewardedAdDisplayed)
        {
            EventLogger.instance.LogRewardedAdImpression(type, ecpm);
        }
    }

    public RewardedAdHistory? GetHistory(RewardedAdType type) => history.Find(entry => entry.type == type);

    /// <summary>
    /// Null means that the type has no entry yet; an empty list, that its entry holds no such
    /// record.
    /// </summary>
    public List<RewardedAdRecord>? GetRecords(RewardedAdType type, RewardedAdRecordType recordType) =>
        GetHistory(type)?.records.FindAll(record => record.recordType == recordType);

    /// <summary>
    /// Only displays and completions have totals, so asking for offered ads gives 0.
    /// </summary>
    public int GetRewardedAdCountAllTime(RewardedAdType? type, RewardedAdRecordType recordType) =>
        Entries(type).Sum(entry => recordType switch
        {
            RewardedAdRecordType.RewardedAdCompleted => entry.totalCompletedAdCount,
            RewardedAdRecordType.RewardedAdDisplayed => entry.totalDisplayedAdCount,
            _ => 0,
        });

    public int GetRewardedAdCountAfterThisDate(RewardedAdType? type, RewardedAdRecordType recordType, DateTime date) =>
        Entries(type).Sum(entry => entry.records.Count(record => record.recordType == recordType && record.date >= date));

    public int GetRewardedAdCountInDay(RewardedAdType? type, RewardedAdRecordType recordType) =>
        GetRewardedAdCountAfterThisDate(type, recordType, Time.UtcNow.StartOfDay());

    /// <summary>
    /// The session's start is the present minus the running time: at 12:00:00, after 600 seconds,
    /// records from 11:50:00 on count.
    /// </summary>
    public int GetRewardedAdCountInSession(RewardedAdType? type, RewardedAdRecordType recordType) =>
        GetRewardedAdCountAfterThisDate(type, recordType, Time.UtcNow.AddSeconds(-Time.RealtimeSinceStartup));

    /// <summary>Counts the newest records for as long as they belong to that level, and to that try if one is given.</summary>
    public int GetRewardedAdCountForThisLevel(RewardedAdType type, RewardedAdRecordType recordType, int level, int? levelTryCount = null) =>
        Enumerable.Reverse(GetRecords(type, recordType) ?? [])
            .TakeWhile(record => record.level == level && (levelTryCount is null || record.levelTryCount == levelTryCount))
            .Count();

    private IEnumerable<RewardedAdHistory> Entries(RewardedAdType? type) => history.Where(entry => type is null || entry.type == type);
}
