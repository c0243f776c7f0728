/*
 * Keeps a table of road outlines, each a name with a function from two whole numbers to corners
 * and a range for each number. Named looks an entry up, and neighbouring corners in its list are
 * joined by a side. RoadTracer starts a loop midway between its first two corners and an open road
 * at its first corner, so reordering a list moves the start of the road.
 */
namespace Pebblemoor.Levels;

/// <summary>The road shapes that the plan can name. Widths and heights are those of the centre line, ends included.</summary>
public static class RoadShapes
{
    /// <summary>
    /// A loop's list leaves out the return to its first corner, which the tracer supplies.
    /// </summary>
    private const bool Loop = true, Open = false;

    /// <summary>
    /// The two numbers are not always the full extent: Hammer mirrors its arm, so 12 gives a road
    /// 24 wide. Slanted sides stay at 45 degrees, even in whole-number division: Dogleg with w = 7
    /// and h = 36 climbs from 14 to 21, 7 up for 7 across.
    /// </summary>
    public static IReadOnlyList<RoadShape> All { get; } =
    [
        new("Pond", Loop, 16..36, 10..14, Rectangle) { CornerRadius = 7 },
        new("Oval", Loop, 10..12, 18..44, Rectangle) { CornerRadius = 6 },
        new("Block", Loop, 14..32, 12..36, Rectangle) { CornerRadius = 3 },
        new("Ring", Loop, 16..24, 16..34, Rectangle) { CornerRadius = 8 },
        new("Gem", Loop, 16..26, 18..36, (w, h) => [(5, 0), (w - 5, 0), (w, 5), (w, h - 5), (w - 5, h), (5, h), (0, h - 5), (0, 5)]),
        new("Sail", Loop, 18..32, 8..16, (w, h) => [(0, 0), (w, 0), (w, h), (8, h + w - 8), (0, h + w - 8)]),
        new("Boot", Loop, 18..30, 20..40, (w, h) => [(0, 0), (w, 0), (w, 10), (10, 10), (10, h), (0, h)]),
        new("Hammer", Loop, 12..16, 22..40, (arm, h) => Symmetric((5, 0), (5, h - 10), (arm, h - 10), (arm, h))),
        new("Bottle", Loop, 8..12, 26..42, (half, h) => Symmetric((half, 0), (half, 10), (4, 10 + half - 4), (4, h))),
        new("Bone", Loop, 8..12, 30..42, (half, h) =>
            Symmetric((half, 0), (half, 7), (4, half + 3), (4, h - half - 3), (half, h - 7), (half, h))),
        new("Step", Loop, 16..28, 10..22, (w, h) =>
            [(0, 0), (10, 0), (10, h - 4), (w, h - 4), (w, 2 * h), (w - 10, 2 * h), (w - 10, h + 4), (0, h + 4)]),
        new("Cross", Loop, 12..20, 12..24, (arm, h) =>
            Symmetric((5, -h), (5, -5), (arm, -5), (arm, 5), (5, 5), (5, h))) { CornerRadius = 3.5f },
        new("Horseshoe", Loop, 16..24, 24..36, (w, h) => [(0, 0), (w, 0), (w, 8), (8, 8), (8, h - 8), (w, h - 8), (w, h), (0, h)]),
        new("Avenue", Open, 0..0, 30..64, (_, h) => [(0, 0), (0, h)]),
        new("Hairpin", Open, 10..22, 14..44, (w, h) => [(0, h), (0, 0), (w, 0), (w, h)]) { CornerRadius = 6 },
        new("Bracket", Open, 14..34, 10..40, (w, h) => [(w, h), (0, h), (0, 0), (w, 0)]) { CornerRadius = 5 },
        new("Hook", Open, 10..22, 26..50, (w, h) => [(0, h), (0, 0), (w, 0), (w, h / 2)]) { CornerRadius = 5 },
        new("Dogleg", Open, 6..14, 36..60, (w, h) => [(0, 0), (0, (h - w) / 2), (w, (h + w) / 2), (w, h)]) { CornerRadius = 7 },
        new("Crank", Open, 8..18, 20..44, (arm, h) => [(-arm, h), (0, h), (0, 0), (arm, 0)]),
        new("Snake", Open, 14..30, 8..20, (w, h) => [(w, 2 * h), (0, 2 * h), (0, h), (w, h), (w, 0), (0, 0)]) { CornerRadius = 5 },
        new("Zigzag", Open, 12..24, 8..12, (w, h) => [(-2, w + 2 * h), (w, w + 2 * h), (w, w + h), (0, h), (0, 0), (w + 2, 0)]),
        new("Spiral", Open, 16..28, 22..38, (w, h) => [(w, h), (0, h), (0, 0), (w, 0), (w, h - 9), (8, h - 9)]),
    ];

    /// <summary>
    /// The match is exact, so "pond" throws rather than finding Pond.
    /// </summary>
    public static RoadShape Named(string name) =>
        All.FirstOrDefault(shape => shape.Name == name) ?? throw new ArgumentException($"There is no road shape \"{name}\".");

    /// <summary>
    /// Counterclockwise from the origin, bottom side first: 16 by 10 gives (0, 0), (16, 0), (16,
    /// 10), (0, 10).
    /// </summary>
    private static (int X, int Y)[] Rectangle(int width, int height) => [(0, 0), (width, 0), (width, height), (0, height)];

    /// <summary>Completes the right half of a loop, given from the bottom up, with its mirror image.</summary>
    private static (int X, int Y)[] Symmetric(params (int X, int Y)[] right) =>
        [.. right, .. Enumerable.Reverse(right).Select(corner => (-corner.X, corner.Y))];
}
