namespace _GameCore.Scripts;

/// <summary>One rewarded ad that was displayed or completed, and at which level index.</summary>
public sealed record RewardedAdRecord(RewardedAdRecordType recordType, DateTime date, int level, int levelTryCount);
