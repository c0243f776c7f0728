namespace _GameCore.Modules.Boosters;

/// <summary>Where the use or the grant of a booster comes from.</summary>
public enum BoosterUsageSource
{
    None = 0,
    PreLevelPanel = 1,
    WinStreak = 2,
    Tutorial = 3,
    EndGameOffer = 4,
    Gameplay = 5,
    RewardedAd = 6,
    AutoSelect = 7,
}
