/*
 * Names the keys under which managers register and look up their sounds; the explicit numbers keep
 * each value fixed when members are reordered.
 */
namespace _GameCore.Scripts;

/// <summary>Everything the game can be heard doing.</summary>
public enum SoundEffectType
{
    None = 0,
    DefaultClickSound = 1,
    BackgroundMusic = 2,
    LevelWinSound = 3,
    LevelFailSound = 4,
    AnimatedCoinPunchSound = 5,
    AnimatedCoinsSpawnSound = 6,
    ShuffleSound = 7,
    ExtraHolderSound = 8,
    UndoSound = 9,
    RemoveColorSound = 10,
    CarPlacementSound = 11,
    HolderCompleteSound = 12,
    LevelWinDetectionSound = 13,
    FrozenUnitPop = 14,
}
