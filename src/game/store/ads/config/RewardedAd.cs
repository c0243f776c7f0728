/*
 * Decides whether one use of rewarded ads is still open to the player, by level and by limits.
 * Each limit is compared with a count of completed ads, taken from the history that AdManager
 * holds; ads that were only displayed don't use it up. Subclasses supply the type that selects the
 * records.
 */
using VelmoraSDK;
using static _GameCore.Scripts.RewardedAdRecordType;

namespace _GameCore.Scripts;

/// <summary>One use of rewarded ads, and how many of them a player may complete.</summary>
public abstract class RewardedAd : Ad
{
    public const int Unlimited = -1;

    public int limitInSession;
    public int limitInDay;
    public int limitInLevel;

    public override AdType Type => AdType.Rewarded;

    public abstract RewardedAdType RewardedAdType { get; }

    public abstract RewardedAdCategory BriskoAdCategory { get; }

    public virtual bool CustomConditionsAreMet => IsLevelReached;

    public virtual bool LimitsExceeded => LimitInDayExceeded || LimitInSessionExceeded || LimitInLevelExceeded;

    public bool LimitInDayExceeded => Reaches(History.GetRewardedAdCountInDay(RewardedAdType, RewardedAdCompleted), limitInDay);

    public bool LimitInSessionExceeded => Reaches(History.GetRewardedAdCountInSession(RewardedAdType, RewardedAdCompleted), limitInSession);

    public bool LimitInLevelExceeded =>
        Reaches(History.GetRewardedAdCountForThisLevel(RewardedAdType, RewardedAdCompleted, LevelSystem.instance.LevelIndex), limitInLevel);

    private static RewardedAdsHistory History => AdManager.instance.RewardedAdsHistory;

    /// <summary>
    /// A limit of 3 is reached by the third completed ad, and a limit of 0 before the first.
    /// </summary>
    private static bool Reaches(int count, int limit) => limit != Unlimited && count >= limit;
}
