/*
 * Ranks the groups of the shuffled holder by how much the other unfinished holders want their
 * colours. DetermineFrontGroupIndices runs the rules in the order of priorityOrder; each rule
 * yields colours, and AddGroupsByColors appends the matching groups that are not listed yet. The
 * resulting list is the front priority that the placement search takes, and it is empty when no
 * colour matches.
 */
namespace _GameCore.Modules.Boosters.InGame;

// A shuffle is not blind: it prefers to bring forward a colour that another holder is waiting for.
public sealed partial class Shuffle
{
    /// <summary>
    /// The order matters: a group is listed under the first rule that wants it. If the first rule
    /// adds group 2 and the second wants 2 and 0, the result is [2, 0].
    /// </summary>
    private readonly ShufflePriorityRule[] priorityOrder =
        [ShufflePriorityRule.OneLineToComplete, ShufflePriorityRule.SingleColorHolder, ShufflePriorityRule.EmptyHolderAvailable];

    /// <summary>The indices of the groups that are wanted at the front, the most wanted first.</summary>
    public List<int> DetermineFrontGroupIndices(Holder shuffledHolder, List<LineGroup> groups)
    {
        var otherHolders = Holder.GetAllBoardHolders().FindAll(holder => holder != shuffledHolder && !holder.IsCompleted);
        List<int> result = [];
        foreach (var rule in priorityOrder)
        {
            // The set drops colours that several holders ask for, so a repeated colour gains no
            // extra weight.
            AddGroupsByColors(groups, [.. EvaluateRule(rule, otherHolders)], result);
        }

        return result;
    }

    /// <summary>
    /// The first piece stands for the whole group; a group without pieces gets None instead of
    /// failing.
    /// </summary>
    private static ColorType GetGroupColor(LineGroup group) => group.AllPieces is [var first, ..] ? first.ColorId : ColorType.None;

    private static IEnumerable<ColorType> EvaluateRule(ShufflePriorityRule rule, List<Holder> otherHolders) => rule switch
    {
        ShufflePriorityRule.OneLineToComplete => FindOneLineToCompleteColors(otherHolders),
        ShufflePriorityRule.SingleColorHolder => FindSingleColorHolderColors(otherHolders),
        ShufflePriorityRule.EmptyHolderAvailable => FindEmptyHolderColors(otherHolders),
        _ => [],
    };

    /// <summary>
    /// Needs exactly one line left to fill, such as 3 filled of 4, and a single colour. Such a
    /// holder also meets the next rule, where its groups are already listed.
    /// </summary>
    private static IEnumerable<ColorType> FindOneLineToCompleteColors(IEnumerable<Holder> otherHolders) =>
        FindSingleColorHolderColors(otherHolders.Where(holder => holder.GetTotalLineCount() == holder.GetFilledLineCount() + 1));

    private static IEnumerable<ColorType> FindSingleColorHolderColors(IEnumerable<Holder> otherHolders)
    {
        foreach (var holder in otherHolders)
        {
            if (holder.TryGetSingleRegisteredColor(out var color))
            {
                yield return color;
            }
        }
    }

    /// <summary>
    /// The check for more than zero lines keeps out holders that have no lines at all. OfType drops
    /// a null dedicated colour.
    /// </summary>
    private static IEnumerable<ColorType> FindEmptyHolderColors(IEnumerable<Holder> otherHolders) => otherHolders
        .Where(holder => holder.GetTotalLineCount() > 0 && holder.GetFilledLineCount() == 0)
        .Select(holder => holder.DedicatedColorType)
        .OfType<ColorType>();

    /// <summary>
    /// Groups wanted by the same rule are in random order among themselves. The new indices are
    /// gathered in a list of their own first, so result is not changed while Except reads it.
    /// </summary>
    private static void AddGroupsByColors(List<LineGroup> groups, HashSet<ColorType> colors, List<int> result) => result.AddRange(
        RandomizeList([.. Enumerable.Range(0, groups.Count).Except(result).Where(index => colors.Contains(GetGroupColor(groups[index])))]));
}
