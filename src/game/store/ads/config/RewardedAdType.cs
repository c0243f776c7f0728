namespace _GameCore.Scripts;

/// <summary>What a rewarded ad is watched for.</summary>
public enum RewardedAdType
{
    GetExtraLives = 0,
    GetExtraCoins = 1,
}
