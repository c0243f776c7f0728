namespace _GameCore.Modules.Economy;

/// <summary>The feature behind a change of the inventory. Stored as a number, reported by name.</summary>
public enum CurrencyChangeSource
{
    Unknown = 0,
    Debugger = 1,
    AutoRefresh = 2,
    Tutorial = 3,
    Backend = 4,

    LevelComplete = 10,
    LevelFail = 11,
    LevelQuit = 12,

    ExtraBoosterPanel = 100,
    InGameBoostersBar = 101,
    PreLevelPanel = 102,
    ExtraLifePanel = 103,
    EndGameOfferPanel = 104,
    DailyRewardsPanel = 105,
    WelcomeBackRewardsPanel = 106,

    InAppPurchase = 200,

    GiftSystem = 400,
    InitialLifeGift = 401,

    RewardedAdComplete = 600,

    ForceUpdateReward = 901,
    SoftUpdateReward = 902,
}
