/*
 * Tries orders of a holder's line groups until one fits. ComputeShufflePlacement first asks for
 * placements in which the wanted groups move, then falls back to one in which every group moves.
 * Both searches draw from PlacementsInRandomOrder, which permutes the group indices, randomizes
 * the list and packs each order into start lines. The group list must not be empty, because Pack
 * takes its minimum start line.
 */
namespace _GameCore.Modules.Boosters.InGame;

// The search for a new order. A placement gives each group's new first line; four lines make 24 orders at most, so all are tried.
public sealed partial class Shuffle
{
    /// <summary>Null when no order moves the groups.</summary>
    public static int[]? ComputeShufflePlacement(List<LineGroup> groups, List<int> frontPriority) =>
        TryPlaceWithPriority(groups, frontPriority) ?? ComputeRandomPlacement(groups);

    // Gives up the least wanted group, one at a time, until the rest can all move.
    private static int[]? TryPlaceWithPriority(List<LineGroup> groups, List<int> frontPriority) => Enumerable
        .Range(0, frontPriority.Count)
        .Select(dropped => TryPlaceWithPriorityList(groups, frontPriority[..^dropped]))
        .FirstOrDefault(placement => placement is not null);

    /// <summary>
    /// Returns null when no placement moves all the listed groups, since MaxBy gives null for an
    /// empty sequence of arrays. The caller then retries with a shorter list.
    /// </summary>
    private static int[]? TryPlaceWithPriorityList(List<LineGroup> groups, List<int> priority)
    {
        // The group with the highest start line counts as the front one. Its rank is compared
        // first, and moving every group only breaks ties; what is still equal falls to the random
        // order. With three one-line groups at 0, 1, 2 and priority [0], both [2, 0, 1] and [2, 1,
        // 0] bring group 0 to the front, but the first wins because group 1 moves too.
        return PlacementsInRandomOrder(groups)
            .Where(placement => priority.TrueForAll(group => placement[group] != groups[group].StartLineIndex))
            .MaxBy(placement => (Rank(Array.IndexOf(placement, placement.Max())), MovesEveryGroup(groups, placement)));

        // Earlier entries score higher: in a list of three the ranks are 3, 2 and 1, and an
        // unlisted group gets 0.
        int Rank(int group) => priority.Contains(group) ? priority.Count - priority.IndexOf(group) : 0;
    }

    private static int[]? ComputeRandomPlacement(List<LineGroup> groups) =>
        PlacementsInRandomOrder(groups).FirstOrDefault(placement => MovesEveryGroup(groups, placement));

    private static bool MovesEveryGroup(List<LineGroup> groups, int[] placement) =>
        groups.Zip(placement).All(pair => pair.First.StartLineIndex != pair.Second);

    private static IEnumerable<int[]> PlacementsInRandomOrder(List<LineGroup> groups) =>
        RandomizeList(GetPermutations([.. Enumerable.Range(0, groups.Count)])).Select(order => Pack(groups, order));

    // From the lowest line in use, without gaps.
    private static int[] Pack(List<LineGroup> groups, int[] order)
    {
        // Indexed by group, not by position in the order. With group 0 of one line at 0 and group
        // 1 of two lines at 1, the order [1, 0] gives [2, 0].
        var placement = new int[groups.Count];
        var line = groups.Min(group => group.StartLineIndex);
        foreach (var index in order)
        {
            placement[index] = line;
            line += groups[index].LineCount;
        }

        return placement;
    }

    private static List<int[]> GetPermutations(int[] items)
    {
        List<int[]> result = [];
        Permute(items, 0, result);
        return result;
    }

    /// <summary>
    /// Swaps each remaining item into the start slot, recurses, and swaps back so that the next
    /// round begins from the same array.
    /// </summary>
    private static void Permute(int[] items, int start, List<int[]> result)
    {
        if (start == items.Length)
        {
            // The copy is needed because the swaps go on changing the same array.
            result.Add([.. items]);
        }

        for (var index = start; index < items.Length; index++)
        {
            (items[start], items[index]) = (items[index], items[start]);
            Permute(items, start + 1, result);
            (items[start], items[index]) = (items[index], items[start]);
        }
    }

    /// <summary>
    /// Shuffles the given list itself, so pass one that nobody else relies on for its order.
    /// </summary>
    private static List<T> RandomizeList<T>(List<T> list)
    {
        list.ShuffleWithoutSeed();
        return list;
    }
}
