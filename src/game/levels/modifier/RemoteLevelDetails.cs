namespace _GameCore.Scripts;

/// <summary>The remote seed lists of the level modifier, and the remote overrides of road capacity.</summary>
public sealed class RemoteLevelDetails
{
    /// <summary>The number of levels won from which the modifier works.</summary>
    public int activationLevel;

    public List<int>? uniqueLevelSeeds = [0, 1, 2, 3];
    public List<int>? loopLevelSeeds = [0, 1, 2, 3];
    public List<RemoteLevelDetail?>? allLevelDetails = [];

    private static LevelSystem Progress => LevelSystem.instance;

    private static int Pass => Progress.IsInLoop ? Progress.LoopCount : 0;

    /// <summary>The override for the current pass, or else for the latest pass before it that has one.</summary>
    public int? TryGetCapacity(int level) =>
        DetailsOf(level).FirstOrDefault()?.capacities?.Take(Pass + 1).LastOrDefault(places => places is > 0 and <= LevelData.MaxCapacity);

    public List<int> TryGetSeedList(int level)
    {
        var lists = DetailsOf(level).Select(detail => detail.seedLists).FirstOrDefault(lists => lists is { Count: > 0 }) ?? [];
        var candidates = Progress.IsInLoop ? lists.Skip(1).Take(Pass) : lists.Take(1);
        return candidates.LastOrDefault(seeds => seeds is { Count: > 0 }) ?? (Progress.IsInLoop ? loopLevelSeeds : uniqueLevelSeeds) ?? [];
    }

    private IEnumerable<RemoteLevelDetail> DetailsOf(int level) =>
        (allLevelDetails ?? []).OfType<RemoteLevelDetail>().Where(detail => detail.level == level);
}
