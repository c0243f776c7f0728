using Newtonsoft.Json;

namespace Pebblemoor.Content;

/// <summary>The levels that ship with the game, the order they are played in, and how losses vary them.</summary>
public static class PackedLevels
{
    public const int Count = 150;

    /// <summary>Raise it when a list changes, or players keep the list they have stored.</summary>
    private static readonly DateTimeOffset ListsChanged = new(2026, 12, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The levels that introduce a feature; they are played once and stay out of the loop.</summary>
    public static IReadOnlyDictionary<LevelFeature, int> FeatureLevels { get; } = new Dictionary<LevelFeature, int>
    {
        [LevelFeature.Hidden] = 12,
        [LevelFeature.Lock] = 21,
        [LevelFeature.Frozen] = 31,
        [LevelFeature.SingleColor] = 41,
        [LevelFeature.ColorLock] = 56,
        [LevelFeature.Padlock] = 71,
        [LevelFeature.Tunnel] = 91,
    };

    public static RemoteLevelDetails Details =>
        new() { activationLevel = 20, uniqueLevelSeeds = [0, 1, 2, 3], loopLevelSeeds = [0, 1, 2, 3] };

    /// <summary>The packed remote value "RemoteLevelDetails".</summary>
    public static string RemoteDetails => JsonConvert.SerializeObject(Details);

    public static LevelModifierConfig ModifierConfig => new() { activationLevel = Details.activationLevel, numOfVariants = 4 };

    public static IEnumerable<int> Unique => Enumerable.Range(1, Count);

    public static IEnumerable<int> Loop => Unique.Where(level => level > Details.activationLevel).Except(FeatureLevels.Values);

    /// <summary>Every modifier seed under which a player can meet a level.</summary>
    public static IReadOnlyList<int> SeedsOf(int level) => level > Details.activationLevel ? Details.uniqueLevelSeeds ?? [] : [0];

    public static void Register()
    {
        Resources.RegisterEmbeddedTexts(typeof(PackedLevels).Assembly);
        Resources.Register(LevelsCollection.ResourcePath, () =>
            new LevelsCollection { localUniqueLevels = ListOf(Unique), localLoopLevels = ListOf(Loop) });
        Resources.Register(SO_LevelDataInfoCatalog.ResourcePath, () => new SO_LevelDataInfoCatalog());
    }

    private static LevelCollection ListOf(IEnumerable<int> levels) =>
        new() { updatedAtUnixMilliseconds = ListsChanged.ToUnixTimeMilliseconds(), levelIds = [.. levels.Select(LevelIds.FromNumber)] };
}
