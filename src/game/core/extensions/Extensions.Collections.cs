namespace _GameCore.Scripts;

// Lists, arrays and sets. Those that share a name with the base library's are plain calls, so that they never hide it.
public static partial class Extensions
{
    public static bool Contains<T>(HashSet<T> hashSet, T element) => hashSet.Any(item => EqualityComparer<T>.Default.Equals(item, element));

    public static int Count<T>(IEnumerable<T> list, Predicate<T>? match) => match is null ? 0 : list.Count(item => match(item));

    public static T? FirstOrDefault<T>(IEnumerable<T> source, Func<T, bool> predicate) => source.FirstOrDefault(predicate);

    public static int IndexOf<T>(T[] array, T item) => Array.IndexOf(array, item);

    public static void Reverse<T>(T[] array) => Array.Reverse(array);

    public static T? Find<T>(this HashSet<T> hashSet, Predicate<T>? match) =>
        match is null ? default : hashSet.FirstOrDefault(item => match(item));

    public static T? GetFirst<T>(this HashSet<T> hashSet) => hashSet.FirstOrDefault();

    public static T? GetFirst<T>(this SortedSet<T> sortedSet) => sortedSet.Min;

    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];

    /// <summary>Moves an item in front of the one that stands at <paramref name="newIndex"/> now.</summary>
    public static void Move<T>(this IList<T> list, int oldIndex, int newIndex)
    {
        var item = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(newIndex > oldIndex ? newIndex - 1 : newIndex, item);
    }

    /// <summary>Moves an item, if the list holds it, so that it ends up at <paramref name="newIndex"/>.</summary>
    public static void Move<T>(this IList<T> list, T? item, int newIndex)
    {
        if (item is not null && list.Remove(item))
        {
            list.Insert(newIndex, item);
        }
    }

    public static void Swap<T>(this IList<T> list, int firstIndex, int secondIndex)
    {
        if (firstIndex >= 0 && secondIndex >= 0 && firstIndex != secondIndex)
        {
            (list[firstIndex], list[secondIndex]) = (list[secondIndex], list[firstIndex]);
        }
    }

    /// <summary>Sorts in place and tells whether the order changed.</summary>
    public static bool SortBy<T>(this List<T> list, Comparison<T> comparison)
    {
        var before = list.ToArray();
        list.Sort(comparison);
        return !list.SequenceEqual(before);
    }
}
