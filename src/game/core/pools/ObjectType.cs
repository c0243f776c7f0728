/*
 * Numbers the kinds of pooled object, and PoolFactory uses those numbers as the keys of its pools,
 * hashed by ObjectTypeComparer. A member alone makes no pool: PoolFactory builds one for each
 * distinct type among its presets. A type without a preset gives null from the plain GetObject but
 * throws from the generic one. Two names with the same number would share one pool, and no member
 * is 0, so a default value matches none of them.
 */
namespace _GameCore.Scripts;

/// <summary>The kinds of pooled object; each has its own pool.</summary>
public enum ObjectType
{
    ConveyorLaneLine = 1,
    ConveyorPortal = 2,
    HolderMatchEffect = 3,
    HolderMatchParticle = 4,

    CarGameUnit = 21,

    HiddenUnitStateObject = 51,
    FrozenUnitStateObject = 52,
    KeyHolderUnitStateObject = 53,

    AlignableMessagePanel = 1001,
    GoalTargetUI = 1002,
    GoalUI = 1003,
    PoolableImage = 1008,
    PooledScrollRectPin = 1009,
    InGamePin = 1010,
    /// <summary>
    /// SceneUIController pulls this through the generic GetObject, so it needs a preset whose
    /// object is a PoolableMask.
    /// </summary>
    Mask = 1011,
    LockUI = 1014,
    SlicedProgressBarSeperator = 1015,

    EndGameOfferPanelGameCurrenciesArea = 1100,
    EndGameOfferPanelGameOfferArea = 1101,
    EndGameOfferPanelWinStreakArea = 1102,
    EndGameOfferPanelCollectedObjectsArea = 1103,
    DefaultEndGameOffer = 1104,

    ShuffleAnimationObject = 1050,
    UndoAnimationObject = 1051,
    ExtraHolderAnimationObject = 1052,
    RemoveColorAnimationObject = 1053,
    ExtraCapacityAnimationObject = 1054,

    QuitPanelGameCurrenciesArea = 1150,
    QuitPanelWinStreakArea = 1151,
    QuitPanelCollectedObjectsArea = 1152,

    CurrencyObject = 3000,
    AnimatedCoin = 3001,
    AnimatedCoins = 3002,

    HiddenParticle = 3501,
    FrozenPopParticle = 3502,
    FrozenShakeParticle = 3503,

    CommonPunchParticle = 4000,
    CommonUIPunchParticle = 4001,

    BundleItem = 5000,
    InternalBundleStoreContainer = 5001,
    InternalHardCurrencyStoreContainer = 5002,
    InternalHardCurrencyStoreWrapperContainer = 5003,
    StoreExpandButton = 5004,
    NoAdsStoreContainer = 5005,
    NoAdsBundleStoreContainer = 5006,

    LevelPreviewContainer = 5050,
    NoAdsButton = 5051,
}
