namespace _GameCore.Modules.Boosters.InGame;

// Which colour goes: the one that clogs the conveyor most, or else the largest heap in one holder.
public sealed partial class RemoveColor
{
    /// <summary>None when nothing can be removed.</summary>
    public static ColorType SelectColorToRemove(
        OrderedDictionary<ColorType, List<Car>> colorGroups, List<Car> conveyorCars, List<Holder> eligibleHolders) =>
        colorGroups.Count == 0 ? ColorType.None : SelectWithConveyor(colorGroups, conveyorCars, eligibleHolders);

    private static ColorType SelectWithConveyor(
        OrderedDictionary<ColorType, List<Car>> colorGroups, List<Car> conveyorCars, List<Holder> eligibleHolders)
    {
        var counts = Colors(conveyorCars).Where(colorGroups.ContainsKey).CountBy(color => color).ToList();
        if (counts.Count == 0)
        {
            return SelectWithoutConveyor(colorGroups, eligibleHolders);
        }

        var most = counts.Max(count => count.Value);
        return ResolveTie([.. counts.Where(count => count.Value == most).Select(count => count.Key)], eligibleHolders);
    }

    // Of equals, the colour that has the least hope of parking.
    private static ColorType ResolveTie(List<ColorType> tiedColors, List<Holder> eligibleHolders) => FirstOutside(
        tiedColors,
        CollectFrontColors(eligibleHolders),
        CollectFrontColors(eligibleHolders.Where(holder => holder.TryGetSingleRegisteredColor(out _))));

    private static HashSet<ColorType> CollectFrontColors(IEnumerable<Holder> eligibleHolders) =>
        [.. eligibleHolders.Select(holder => holder.PeekFrontColorOrNone()).Where(color => color != ColorType.None)];

    private static ColorType SelectWithoutConveyor(OrderedDictionary<ColorType, List<Car>> colorGroups, List<Holder> eligibleHolders)
    {
        var heaps = eligibleHolders.SelectMany(holder => Colors(holder.Pieces).CountBy(color => color)).ToList();
        var areUneven = heaps.Exists(heap => heap.Value != heaps[0].Value);
        return areUneven && heaps.MaxBy(heap => heap.Value).Key is var largest && colorGroups.ContainsKey(largest)
            ? largest
            : SelectEqualDistribution(colorGroups, eligibleHolders);
    }

    // A colour that is buried in the middle lines, or at least not at the very back.
    private static ColorType SelectEqualDistribution(OrderedDictionary<ColorType, List<Car>> colorGroups, List<Holder> eligibleHolders)
    {
        return FirstOutside([.. colorGroups.Keys], [.. InLine(0), .. InLine(^1)], [.. InLine(0)]);

        IEnumerable<ColorType> InLine(Index line) =>
            Colors(eligibleHolders.SelectMany(holder => holder.holderLineControllers.ElementAtOrDefault(line)?.GetPieces() ?? []));
    }

    /// <summary>The first candidate outside the first set; failing that, outside the second; failing that, any.</summary>
    private static ColorType FirstOutside(List<ColorType> candidates, HashSet<ColorType> first, HashSet<ColorType> second) =>
        candidates.Except(first).Concat(candidates.Except(second)).ToList() is [var found, ..]
            ? found
            : candidates[Chance.Range(0, candidates.Count)];
}
