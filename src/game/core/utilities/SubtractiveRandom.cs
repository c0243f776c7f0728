/*
 * Fills a table of 55 numbers from the seed, then makes each result by subtracting one table entry
 * from another and storing the difference back. Equal seeds therefore give equal sequences only if
 * the calls also match in number and order. The constructor without a seed draws one from Chance.
 */
namespace _GameCore.Scripts;

/// <summary>Knuth's subtractive generator. Seeded levels depend on its every bit, so it must never be "improved".</summary>
public sealed class SubtractiveRandom
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    private const int TableSize = 55;

    // Counted from 1.
    private readonly int[] seeds = new int[TableSize + 1];
    private int inext;
    /// <summary>
    /// Next steps both indices together, so this start keeps them 21 slots apart around the ring.
    /// </summary>
    private int inextp = 21;

    public SubtractiveRandom()
        : this(Chance.Range(0, int.MaxValue))
    {
    }

    public SubtractiveRandom(int seed)
    {
        // Math.Abs would throw on int.MinValue. Seeds 5 and -5 give the same sequence.
        var previous = MSEED - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        var current = 1;
        seeds[TableSize] = previous;
        for (var i = 1; i < TableSize; i++)
        {
            // As 21 and 55 share no factor, i from 1 to 54 reaches each slot from 1 to 54 once.
            seeds[21 * i % TableSize] = current;
            (previous, current) = (current, Wrap(previous - current));
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= TableSize; i++)
            {
                seeds[i] = Wrap(seeds[i] - seeds[1 + ((i + 30) % TableSize)]);
            }
        }
    }

    /// <summary>A number from 0 up to, but without, <paramref name="maxValue"/>.</summary>
    public int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        inext = (inext % TableSize) + 1;
        inextp = (inextp % TableSize) + 1;
        var difference = seeds[inext] - seeds[inextp];
        // A stored MBIG would scale to 1 and let Next return maxValue itself, so it is lowered by
        // one.
        seeds[inext] = difference == MBIG ? MBIG - 1 : Wrap(difference);
        return (int)(seeds[inext] * (1.0 / MBIG) * maxValue);
    }

    /// <summary>
    /// Moves a negative difference up by MBIG: -5 becomes 2147483642.
    /// </summary>
    private static int Wrap(int value) => value < 0 ? value + MBIG : value;
}
