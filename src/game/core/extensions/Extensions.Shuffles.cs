namespace _GameCore.Scripts;

// Shuffles in place. Level seeds are handed out remotely, so a seed must give the same order on every device, for ever.
public static partial class Extensions
{
    public static void Shuffle<T>(this IList<T> list, int? seed = null) =>
        ShuffleFirst(list, list.Count, seed is { } value ? new SubtractiveRandom(value) : new SubtractiveRandom());

    public static void Shuffle<T>(this T[] array, int limit, int seed) => ShuffleFirst(array, limit, new SubtractiveRandom(seed));

    public static void ShuffleWithoutSeed<T>(this IList<T> list) => list.Shuffle(seed: null);

    /// <summary>Swaps each position with a chance of <paramref name="ratio"/> percent. The seed does not fix which ones swap.</summary>
    public static void ShuffleWithRatio<T>(this IList<T> list, float ratio, int seed)
    {
        var rng = new SubtractiveRandom(seed);
        for (var count = list.Count; count > 1; count--)
        {
            if (ratio > Chance.Range(0f, 100f))
            {
                list.Swap(rng.Next(count), count - 1);
            }
        }
    }

    private static void ShuffleFirst<T>(IList<T> list, int limit, SubtractiveRandom rng)
    {
        for (var count = limit; count > 1; count--)
        {
            list.Swap(rng.Next(count), count - 1);
        }
    }
}
