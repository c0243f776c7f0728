namespace Pebblemoor.Levels;

/// <summary>Checks a level against the rules of a level. Each finding names the level and the rule it breaks.</summary>
public static class LevelCheck
{
    /// <summary>The rules that can be read off the file.</summary>
    public static IEnumerable<string> Rules(int id, LevelData level) =>
        Named(id, CarRules.Broken(level).Concat(BoardRules.Broken(level)).Concat(JourneyRules.Broken(id, level)));

    /// <summary>Those rules, and, when they hold, the ones that take playing the level under each seed it can meet.</summary>
    public static IEnumerable<string> All(int id, LevelData level) =>
        Rules(id, level).ToList() is { Count: > 0 } broken
            ? broken
            : Named(id, PackedLevels.SeedsOf(id).SelectMany(seed => Played(id, level, seed)));

    private static IEnumerable<string> Played(int id, LevelData level, int seed)
    {
        var variant = Journey.Variant(level, seed);
        if (Solver.Solve(id, variant) is null)
        {
            yield return $"it must be won with no booster and no timing (seed {seed})";
        }

        var endings = Difficulty.Endings(variant);
        if (endings.Contains(Ending.DeadEnd))
        {
            yield return $"random play must end in a win or a loss (seed {seed})";
        }

        var (above, below) = Journey.WinShareLimits(id, level.rank);
        var share = Difficulty.WinShare(endings);
        if (share <= above || share >= below)
        {
            yield return $"random play wins {share:P1}, which does not suit a {level.rank} level at this place (seed {seed})";
        }
    }

    private static IEnumerable<string> Named(int id, IEnumerable<string> rules) => rules.Select(rule => $"Level {id}: {rule}.");
}
