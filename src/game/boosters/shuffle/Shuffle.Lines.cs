/*
 * Reorders the lines of one holder in blocks. ShuffleHolderLines locks the holder, has BuildGroups
 * cut the lines into runs, obtains a placement, animates the cars and only then lets ApplyNewOrder
 * rewrite the lines. Hidden cars that end up at the front are revealed last. Throughout, the line
 * with the highest index is the front, and placement runs parallel to groups.
 */
namespace _GameCore.Modules.Boosters.InGame;

// Cutting a holder into runs of lines, and writing the runs back in their new order.
public sealed partial class Shuffle
{
    public async Task ShuffleHolderLines(Holder holder)
    {
        // Held during the animation, while the cars' positions and the contents of the lines
        // disagree. The finally block releases it on the early return and on cancellation as well.
        holder.SetShuffleLock(true);
        try
        {
            var lines = holder.holderLineControllers;
            var groups = BuildGroups(lines);
            // Fewer than two groups leave nothing to swap, and a null placement means that no new
            // order was found; either way the holder stays as it was.
            if (groups.Count < 2 || ComputeShufflePlacement(groups, DetermineFrontGroupIndices(holder, groups)) is not { } placement)
            {
                return;
            }

            await AnimateShuffleAsync(holder, lines, groups, placement);
            ApplyNewOrder(lines, groups, placement);
            holder.RebuildAfterShuffle();
            RevealFrontHiddenUnits(lines);
            // Rebuilt a second time because the reveal has changed cars since the first.
            holder.RebuildAfterShuffle();
            holder.RefreshOutline();
            CurrentBoard.Conveyor.InvalidateUndoIfAffected(holder);
            CurrentBoard.Conveyor.RequestOutcomeTests();
        }
        finally
        {
            holder.SetShuffleLock(false);
            Holder.SetGlobalShuffleMode(false);
        }
    }

    /// <summary>Neighbouring lines of one colour stay together, and so does a hidden line with the lines connected to it.</summary>
    public static List<LineGroup> BuildGroups(List<HolderLineController> lines)
    {
        List<LineGroup> groups = [];
        for (var start = 0; start < lines.Count;)
        {
            var first = lines[start];
            // An empty line counts as 1, forms no group and ends the run before it. Red, red,
            // empty, blue gives the groups (0, 2) and (3, 1). The count is at least 1, so the loop
            // moves on.
            var count = first.IsEmpty ? 1 : 1 + lines.Skip(start + 1).TakeWhile(next => !next.IsEmpty && Continues(first, next)).Count();
            if (!first.IsEmpty)
            {
                groups.Add(new LineGroup(start, count, [.. lines.GetRange(start, count).SelectMany(line => line.GetPieces())]));
            }

            start += count;
        }

        return groups;
    }

    /// <summary>
    /// Compares with the first line of the run, not with the neighbour. A hidden run opens with a
    /// line that has no link to the back and goes on through hidden lines that have one; a visible
    /// line and a hidden one never join.
    /// </summary>
    private static bool Continues(HolderLineController first, HolderLineController next) => first.IsHiddenStateExistsInPieces
        ? !HasConnectedBackIndex(first.GetPieces()) && next.IsHiddenStateExistsInPieces && HasConnectedBackIndex(next.GetPieces())
        : !next.IsHiddenStateExistsInPieces && Holder.ReadLineColor(next) == Holder.ReadLineColor(first);

    private static bool HasConnectedBackIndex(List<Car> cars) =>
        cars.Exists(car => car.GetState<HiddenUnit>() is { IsConnectedBackIndex: true });

    private static void ApplyNewOrder(List<HolderLineController> lines, List<LineGroup> groups, int[] placement)
    {
        var oldLines = lines.ConvertAll(line => line.GetPieces().ToList());
        lines.ForEach(line => line.Clear());
        foreach (var (group, start) in groups.Zip(placement))
        {
            for (var offset = 0; offset < group.LineCount; offset++)
            {
                oldLines[group.StartLineIndex + offset].ForEach(lines[start + offset].AddPiece);
            }
        }
    }

    private static void RevealFrontHiddenUnits(List<HolderLineController> lines)
    {
        List<Car> hidden = [];
        // The whole chain is gathered before any car is revealed, so revealing can't disturb the
        // hidden states that the walk relies on.
        CollectConnectedHiddenUnits(lines, lines.FindLastIndex(line => !line.IsEmpty), hidden);
        hidden.ForEach(car => car.MoveToForeground());
    }

    private static void CollectConnectedHiddenUnits(List<HolderLineController> lines, int lineIndex, List<Car> result)
    {
        // An index of -1, from a holder with only empty lines or a walk past the back, gives no
        // cars and so ends the recursion.
        var cars = lines.ElementAtOrDefault(lineIndex)?.GetPieces() ?? [];
        result.AddRange(cars.Where(car => car.HasState(StateType.HiddenUnit)));
        if (HasConnectedBackIndex(cars))
        {
            CollectConnectedHiddenUnits(lines, lineIndex - 1, result);
        }
    }

    /// <summary>A run of lines that moves as one, with its cars from the back.</summary>
    public readonly record struct LineGroup(int StartLineIndex, int LineCount, List<Car> AllPieces);
}
