/*
 * Pins down the list helpers: seeded shuffling, moving, sorting and reading enum members from
 * text. Shuffled orders the numbers 0 to 9 by a seed and serves as the reference for the shuffle
 * tests.
 */
namespace Pebblemoor.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void ASeedAlwaysGivesTheSameOrder()
    {
        // The written-out orders fix the algorithm itself; a change to it would alter every result
        // that is derived from a seed.
        Assert.Equal([0, 4, 5, 8, 2, 1, 3, 6, 9, 7], Shuffled(seed: 0));
        Assert.Equal([6, 8, 4, 1, 9, 7, 5, 3, 0, 2], Shuffled(seed: 1));
        Assert.Equal(Shuffled(seed: 5), Shuffled(seed: -5));
        // int.MinValue has no positive counterpart in an int, so taking its absolute value would
        // overflow; it must act like int.MaxValue.
        Assert.Equal(Shuffled(int.MaxValue), Shuffled(int.MinValue));
    }

    [Fact]
    public void ALimitLeavesTheRestInPlace()
    {
        int[] items = [.. Enumerable.Range(0, 12)];

        items.Shuffle(limit: 10, seed: 0);

        Assert.Equal([.. Shuffled(seed: 0), 10, 11], items);
    }

    [Fact]
    public void MovingByIndexLandsInFrontAndMovingAnItemLandsOnTheIndex()
    {
        List<string> byIndex = ["A", "B", "C", "D"];
        List<string> byItem = [.. byIndex];

        // The index form puts "A" before the item that stood at 2, "C", so it ends at index 1. The
        // item form makes 2 the final index.
        byIndex.Move(0, 2);
        byItem.Move("A", 2);

        Assert.Equal(["B", "A", "C", "D"], byIndex);
        Assert.Equal(["B", "C", "A", "D"], byItem);
    }

    [Fact]
    public void SortingTellsWhetherAnythingMoved()
    {
        List<int> items = [2, 1, 3];

        Assert.True(items.SortBy((a, b) => a - b));
        Assert.False(items.SortBy((a, b) => a - b));
    }

    [Fact]
    public void OnlyDefinedMembersAreReadFromText()
    {
        string[] texts = ["Left", "1", "left", "9"];

        // Numbers count as member values, so "1" reads as Right. The wrong case and the undefined
        // 9 give null.
        Assert.Equal([Direction.Left, Direction.Right, null, null], texts.Select(text => text.GetEnumValueOrNull<Direction>()));
    }

    private static List<int> Shuffled(int seed)
    {
        List<int> items = [.. Enumerable.Range(0, 10)];
        items.Shuffle(seed);
        return items;
    }
}
