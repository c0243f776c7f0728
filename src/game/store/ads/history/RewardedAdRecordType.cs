namespace _GameCore.Scripts;

/// <summary>How far a rewarded ad got.</summary>
public enum RewardedAdRecordType
{
    RewardedAdOffered = 0,
    RewardedAdDisplayed = 1,
    RewardedAdCompleted = 2,
}
