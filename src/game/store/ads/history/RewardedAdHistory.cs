namespace _GameCore.Scripts;

/// <summary>The rewarded ads of one type: totals of all time, and the newest records, oldest first.</summary>
public sealed class RewardedAdHistory
{
    private const int MaxRecords = 50;

    public RewardedAdType type;
    public List<RewardedAdRecord> records = [];
    public int totalDisplayedAdCount;
    public int totalCompletedAdCount;

    public void Add(RewardedAdRecord record)
    {
        records.Add(record);
        if (records.Count > MaxRecords)
        {
            records.RemoveAt(0);
        }

        totalDisplayedAdCount += record.recordType == RewardedAdRecordType.RewardedAdDisplayed ? 1 : 0;
        totalCompletedAdCount += record.recordType == RewardedAdRecordType.RewardedAdCompleted ? 1 : 0;
    }
}
