/*
 * Flattens a level into pairs, cars, colours and states, and checks the counts and combinations
 * that decide whether it can be played to an end. All conditions are computed before Rule.Broken
 * filters them, even when an earlier one fails. They must therefore cope with malformed levels and
 * not rely on one another. The private helpers judge a single holder, car or state.
 */
namespace Pebblemoor.Levels;

/// <summary>The rules about cars and obstacles. A level that breaks one can be neither won nor lost.</summary>
internal static class CarRules
{
    /// <summary>
    /// A colour has just the cars that fill one holder, so it can be completed only once.
    /// </summary>
    private const int CarsPerColor = Line.PerHolder * Line.Cars;

    public static IEnumerable<string> Broken(LevelData level)
    {
        var holders = level.holderDataList;
        // Tunnels and extra holders are left out here, so they do not count as room for a colour.
        var standard = holders.Where(holder => holder.HolderType == HolderType.Default).ToList();
        // An odd count leaves a last chunk of one car: 5 cars give 2, 2 and 1. The pair rule
        // rejects that chunk, and the rule on covers reads pair[^1] so that it does not throw on
        // it.
        var pairs = holders.SelectMany(holder => holder.gameUnits.OfType<CarData>().Chunk(Line.Cars)).ToList();
        var cars = pairs.SelectMany(pair => pair).ToList();
        var colors = cars.Select(car => car.colorType).ToHashSet();
        // States of holders and cars share one list, so the rules on counts and colours reach
        // both. With 5 colours, a counted state other than a padlock or a colour lock may ask for
        // 1 to 4.
        List<BaseState> states = [.. holders.SelectMany(holder => holder.states ?? []), .. cars.SelectMany(car => car.States ?? [])];
        var dedicated = states.OfType<CustomColoredHolder>().Select(state => state.ColorType).ToList();
        var keys = states.OfType<KeyHolderUnit>().Select(key => key.ColorType);
        // A padlock with durability 3 asks for three keys of its colour. Sorting both sides in the
        // last rule compares amounts per colour, whatever the order. Math.Max is there because
        // Repeat throws on a negative count, which IsReachable should report instead.
        var keysNeeded =
            states.OfType<PadlockHolder>().SelectMany(padlock => Enumerable.Repeat(padlock.ColorType, Math.Max(padlock.Durability, 0)));

        return Rule.Broken(
            new("each colour has exactly 8 cars", cars.CountBy(car => car.colorType).All(color => color.Value == CarsPerColor)),
            new("cars stand in pairs of one colour", pairs.All(pair => pair is [var a, var b] && a.colorType == b.colorType)),
            new("a standard holder has at most 8 cars", standard.All(holder => holder.gameUnits.Count <= CarsPerColor)),
            new("there are no more colours than standard holders", colors.Count <= standard.Count),
            new("colours that look alike stay apart", CarColors.CanBeToldApart(colors)),
            new("at most one holder is dedicated to a colour", dedicated.Distinct().Count() == dedicated.Count),
            new("no holder is complete at the start", !standard.Select(Line.AllOf).Any(IsComplete)),
            new("both cars of a line are hidden or frozen, or neither", pairs.All(pair => Covers(pair[0]).SequenceEqual(Covers(pair[^1])))),
            new("no hidden line starts at the front", !holders.Any(holder => Line.AllOf(holder) is [.., { IsHidden: true }])),
            new("every count is at least 1 and reachable", states.All(state => IsReachable(state, colors.Count))),
            new("a state's colour is one of the level's", states.OfType<IColorHolder>().All(state => colors.Contains(state.ColorType))),
            new("a key has another colour behind it", !standard.Select(Line.AllOf).Any(CouldSealAKey)),
            new("there are as many keys as the padlocks need", keys.Order().SequenceEqual(keysNeeded.Order())));
    }

    /// <summary>
    /// The length is tested first, which also keeps lines[0] from being read in an empty holder.
    /// </summary>
    private static bool IsComplete(Line[] lines) => lines.Length == Line.PerHolder && lines.All(line => line.Color == lines[0].Color);

    /// <summary>Such a holder can be completed around the key, and its padlock then never opens.</summary>
    public static bool CouldSealAKey(Line[] lines) =>
        lines.TakeWhile(line => line.Color == lines[0].Color).Any(line => line.Key != ColorType.None);

    /// <summary>
    /// Carries the count of frozen cars too, so a pair frozen at 3 and 2 breaks the rule although
    /// both are frozen.
    /// </summary>
    private static IEnumerable<(StateType, int?)> Covers(CarData car) =>
        (car.States ?? []).Where(state => state is IMatchBlocker).Select(state => (state.type, (state as FrozenUnit)?.Durability));

    // What is shut keeps at least one colour from being completed, and each colour is completed only once.
    private static bool IsReachable(BaseState state, int colorCount) => state switch
    {
        ColorLockedHolder cover => cover.Durability == 1,
        PadlockHolder padlock => padlock.Durability >= 1,
        IDurabilityHolder counted => counted.Durability >= 1 && counted.Durability < colorCount,
        _ => true,
    };
}
