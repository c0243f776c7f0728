/*
 * Chooses the colours for a planned level by shuffling those known at that point of the journey
 * until a draw has no look-alikes; the level rules use the same test.
 */
namespace Pebblemoor.Levels;

/// <summary>Picks a level's colours: the boldest first, the subtler ones as the journey goes on, and never two that look alike.</summary>
public static class CarColors
{
    private const int StartingColors = 4, LevelsPerNewColor = 4;

    /// <summary>
    /// The order matters, since Pick takes the known colours from the front.
    /// </summary>
    private static readonly ColorType[] InOrderOfArrival =
    [
        ColorType.Red, ColorType.Blue, ColorType.Yellow, ColorType.Green,
        ColorType.Purple, ColorType.Orange, ColorType.Pink, ColorType.Cyan,
        ColorType.White, ColorType.Brown, ColorType.DarkBlue, ColorType.DarkGreen,
        ColorType.Lilac, ColorType.Cherry, ColorType.Bubblegum, ColorType.Cream,
    ];

    private static readonly (ColorType A, ColorType B)[] LookAlikes =
    [
        (ColorType.Yellow, ColorType.Cream),
        (ColorType.Lilac, ColorType.Bubblegum),
        (ColorType.Cream, ColorType.White),
        (ColorType.Bubblegum, ColorType.Cream),
    ];

    public static bool CanBeToldApart(IReadOnlyCollection<ColorType> colors) =>
        !LookAlikes.Any(pair => colors.Contains(pair.A) && colors.Contains(pair.B));

    public static ColorType[] Pick(LevelPlan plan, Random random)
    {
        const int Tries = 10_000;
        // Level 10 knows 4 + 10 / 4 = 6 colours, in whole numbers; a plan for 7 raises that to 7.
        var known = InOrderOfArrival.Take(Math.Max(plan.Colors, StartingColors + (plan.Id / LevelsPerNewColor))).ToArray();
        for (var i = 0; i < Tries; i++)
        {
            random.Shuffle(known);
            // A plan for more colours than the list holds would overrun the slice. The shorter
            // draw fails the length test instead, and the method ends in the exception.
            var colors = known[..Math.Min(plan.Colors, known.Length)];
            if (colors.Length == plan.Colors && CanBeToldApart(colors))
            {
                return colors;
            }
        }

        throw new LevelException($"Level {plan.Id}: there are not {plan.Colors} colours that can be told apart.");
    }
}
