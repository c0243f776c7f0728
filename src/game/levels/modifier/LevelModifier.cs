namespace _GameCore.Scripts;

/// <summary>Gives a player who keeps losing another arrangement of the same level, chosen by the fail streak.</summary>
public sealed class LevelModifier(LevelSystem levels)
{
    private readonly RemoteRecord<LevelModifierConfig> _remoteConfig = new("LevelModifierConfig");

    /// <summary>The seed of the level being built; none while the level plays as authored.</summary>
    public int? cachedSeed { get; private set; }

    public bool IsActive => cachedSeed.HasValue;

    public RemoteLevelDetails? RemoteLevelDetails => levels.RemoteLevelDetails;

    public LevelModifierConfig Config => _remoteConfig.Value ?? levels.LevelModifierLocalConfig;

    public int LastPlayedLevelTryCount => GameManager.instance.GameStatusContains(GameStatus.Success)
        ? Math.Max(GameplayHistory.LastPlayedLevelTryCount - 1, 0)
        : GameplayHistory.GetFailStreakCount();

    public void TryToSetSeed(string levelID, int completedLevelCount)
    {
        var seed = completedLevelCount >= RemoteLevelDetails?.activationLevel ? GetSeed(levelID) : 0;
        cachedSeed = seed == 0 ? null : seed;
    }

    /// <summary>The seed for a level, the current one by default; 0 leaves it as authored.</summary>
    public int GetSeed(string? levelID = null) =>
        LevelIds.AsNumber(string.IsNullOrEmpty(levelID) ? levels.LevelID : levelID) is { } level
        && RemoteLevelDetails?.TryGetSeedList(level) is { Count: > 0 } seeds
            ? seeds[LastPlayedLevelTryCount % seeds.Count]
            : 0;

    public LevelData GetEditedLevelData(LevelData levelData)
    {
        cachedSeed = GetSeed();
        return LevelVariants.Create(levelData, cachedSeed);
    }

    public void RandomizeColors(LevelData levelData, int? customSeed = null) =>
        LevelVariants.ShuffleColors(levelData, customSeed ?? cachedSeed);

    public void RandomizeHolderPositions(LevelData levelData, int? customSeed = null) =>
        LevelVariants.ShufflePlaces(levelData, customSeed ?? cachedSeed);
}
