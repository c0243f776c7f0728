/*
 * Adds to collections and picks from them by position, by neighbour or at random. The array
 * versions pass their work to the list versions or straight to GetRandomElement.
 */
namespace _GameCore.Scripts;

// Picks from lists and arrays.
public static partial class Utils
{
    public static void AddIfNotExists<T>(this ICollection<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }

    /// <summary>The item at <paramref name="x"/>, counting on from the start when the list runs out.</summary>
    public static T GetItemFromList<T>(this IReadOnlyList<T>? list, int x) =>
        list is { Count: > 0 } ? list[x % list.Count] : throw new ArgumentException("");

    public static T? GetNext<T>(this IList<T> list, T item) => GetNeighbour(list, item, 1);

    public static T? GetPrevious<T>(this IList<T> list, T item) => GetNeighbour(list, item, -1);

    public static T GetRandomItemFromArray<T>(this T[] target) => target.GetRandomElement();

    public static T GetRandomItemFromArray<T>(this T[] target, T exception) => target.GetRandomItemFromList(exception);

    public static T GetRandomItemFromArray<T>(this T[] target, IEnumerable<T> exceptions) => target.GetRandomItemFromList(exceptions);

    public static T GetRandomItemFromList<T>(this IReadOnlyList<T> target) => target.GetRandomElement();

    /// <summary>
    /// Naming the argument selects the overload that takes a sequence, so this one doesn't call
    /// itself.
    /// </summary>
    public static T GetRandomItemFromList<T>(this IReadOnlyList<T> target, T exception) =>
        target.GetRandomItemFromList(exceptions: [exception]);

    public static T GetRandomItemFromList<T>(this IReadOnlyList<T> target, IEnumerable<T> exceptions)
    {
        // An item that occurs twice in the target keeps both places. The exceptions are searched
        // again for each item, so pass a sequence that can be enumerated repeatedly.
        var allowed = target.Where(item => !exceptions.Contains(item)).ToList();
        return allowed.Count > 0 ? allowed.GetRandomElement() : throw new ArgumentException("Every item is excluded.", nameof(exceptions));
    }

    /// <summary>
    /// Neighbours don't wrap: a missing item, or a step past either end, gives default, which for
    /// int is 0. With duplicates the first counts, so the item after 5 in 5, 7, 5, 9 is 7.
    /// </summary>
    private static T? GetNeighbour<T>(IList<T> list, T item, int step) =>
        list.IndexOf(item) is >= 0 and var index ? list.ElementAtOrDefault(index + step) : default;
}
