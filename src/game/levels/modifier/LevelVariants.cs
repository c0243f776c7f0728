/*
 * Builds a rearranged copy of a level: Create clones it through JSON, then has ShuffleColors and
 * ShufflePlaces change the clone. Both methods sort things into groups, shuffle a list of colours
 * or places with the seed and deal it back out in order. Called directly, they change the level
 * they are given.
 */
namespace _GameCore.Scripts;

/// <summary>Rearranges a level by a seed. The same level and seed give the same board on every device.</summary>
public static class LevelVariants
{
    private const float RelativeAngleTolerance = 1e-6f;

    public static LevelData Create(LevelData level, int? seed)
    {
        var copy = ProjectExtensions.ParseLevelData(level.ToJson(), fromGZip: false);
        ShuffleColors(copy, seed);
        ShufflePlaces(copy, seed);
        return copy;
    }

    /// <summary>Swaps the level's colours among themselves; locks, keys and dedicated holders follow their cars.</summary>
    public static void ShuffleColors(LevelData level, int? seed)
    {
        var groups = level.holderDataList
            .SelectMany(ColoredThings)
            .Where(thing => thing.Color != ColorType.None)
            .GroupBy(thing => thing.Color, thing => thing.Paint)
            .ToList();
        // The keys keep the old colours while the groups hold the setters. If red, blue, green is
        // shuffled to blue, green, red, everything red turns blue, blue turns green and green
        // turns red.
        var colors = groups.Select(group => group.Key).ToList();
        colors.Shuffle(seed);
        foreach (var (group, color) in groups.Zip(colors))
        {
            foreach (var paint in group)
            {
                paint(color);
            }
        }
    }

    /// <summary>Swaps the places of plain standard holders that face the same way.</summary>
    public static void ShufflePlaces(LevelData level, int? seed)
    {
        var movable = level.holderDataList.Where(holder => holder is { HolderType: HolderType.Default, states: null or [] }).ToList();
        // The key is the first holder that faces the same way; with a finite angle, a holder at
        // least matches itself.
        foreach (var group in movable.GroupBy(holder => movable.First(other => FaceAlike(other, holder))))
        {
            var places = group.Select(holder => (holder.x, holder.y)).ToList();
            places.Shuffle(seed);
            foreach (var (holder, place) in group.Zip(places))
            {
                (holder.x, holder.y) = place;
            }
        }
    }

    private static bool FaceAlike(HolderData a, HolderData b)
    {
        var larger = MathF.Max(MathF.Abs(a.directionValue), MathF.Abs(b.directionValue));
        // The tolerance grows with the angle, about 0.00009 at 90. The floor matters at 0: without
        // it the test would be 0 < 0, and a holder would not even match itself.
        var tolerance = MathF.Max(RelativeAngleTolerance * larger, 8 * float.Epsilon);
        return a.direction == b.direction && MathF.Abs(a.directionValue - b.directionValue) < tolerance;
    }

    private static IEnumerable<(ColorType Color, Action<ColorType> Paint)> ColoredThings(HolderData holder) =>
        [.. ColoredStates(holder.states), .. holder.gameUnits.SelectMany(ColoredThings)];

    private static IEnumerable<(ColorType Color, Action<ColorType> Paint)> ColoredThings(GameUnitData unit) => unit is CarData car
        ? [(car.colorType, color => car.colorType = color), .. ColoredStates(car.States)]
        : ColoredStates(unit.States);

    private static IEnumerable<(ColorType Color, Action<ColorType> Paint)> ColoredStates(BaseState[]? states) =>
        (states ?? []).OfType<IColorHolder>().Select(state => (state.ColorType, new Action<ColorType>(color => state.ColorType = color)));
}
