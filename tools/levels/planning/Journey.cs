namespace Pebblemoor.Levels;

/// <summary>What the rest of the game expects of particular levels.</summary>
public static class Journey
{
    /// <summary>The booster that opens extra holders unlocks here.</summary>
    public const int FirstExtraHolderLevel = 14;

    /// <summary>Up to this level the next board slides in from the side, so it must be narrow.</summary>
    public const int LastSlidingLevel = 3;

    public const float WidestSlidingBoard = 24;

    private const int LastTapTutorialLevel = 2;
    private const int LastWelcomeLevel = 5;

    /// <summary>The list place of the holder that a tutorial's hand points at; the level must be won from that tap.</summary>
    public static int? GuidedTap(int id, LevelData level) =>
        id <= LastTapTutorialLevel ? level.holderDataList.FindIndex(holder => holder.HolderType == HolderType.Default)
        : id == PackedLevels.FeatureLevels[LevelFeature.Tunnel] ? level.holderDataList.FindIndex(holder => holder is TunnelData)
        : null;

    /// <summary>The share of random games won that a level's place and rank promise.</summary>
    public static (double Above, double Below) WinShareLimits(int id, LevelRank rank) => rank switch
    {
        LevelRank.Hard => (0, 0.15),
        LevelRank.VeryHard => (0, 0.03),
        _ when id <= LastWelcomeLevel || rank == LevelRank.Bonus => (0.9, double.MaxValue),
        _ => (0.15, double.MaxValue),
    };

    /// <summary>The level as the game builds it under a modifier seed.</summary>
    public static LevelData Variant(LevelData level, int seed) => seed == 0 ? level : LevelVariants.Create(level, seed);
}
