/*
 * Draws one SVG chart from a list of level ids, ranks and win shares, and returns it as text. X
 * and Y turn a level number and a share into canvas coordinates, so the grid, the feature lines
 * and the levels stay aligned. SVG paints in document order, which is why Draw appends the
 * background and guides before the stems and dots that must lie on top.
 */
using System.Text;

namespace Pebblemoor.Levels;

/// <summary>Draws the difficulty of the whole journey as a picture.</summary>
public static class DifficultyChart
{
    public const string FilePath = "docs/difficulty.svg";

    private const int Left = 56, Top = 84, PlotHeight = 300, BarPitch = 7, Margin = 40;

    /// <summary>
    /// Also supplies the legend. Draw looks up each level's rank here, so a rank without an entry
    /// throws.
    /// </summary>
    private static readonly Dictionary<LevelRank, string> Inks = new()
    {
        [LevelRank.Normal] = "#2f8dff",
        [LevelRank.Hard] = "#f03a34",
        [LevelRank.VeryHard] = "#7a1fc4",
        [LevelRank.Bonus] = "#f2b200",
    };

    public static string Draw(IReadOnlyList<(int Id, LevelRank Rank, double WinShare)> levels)
    {
        // One spare slot follows the highest id: for 100 levels the right edge is X(101) = 763. An
        // empty list makes Max throw.
        var (right, bottom) = (X(levels.Max(level => level.Id) + 1), Y(0));
        var svg = new StringBuilder();
        svg.AppendLine(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {right + Margin} {bottom + Margin}" font-family="sans-serif">""");
        svg.AppendLine($"""<rect width="{right + Margin}" height="{bottom + Margin}" fill="#fffaf0"/>""");
        Text(Left, 30, "Games won by a player who taps at random, by level", "start", size: 18);
        foreach (var (index, (rank, ink)) in Inks.Index())
        {
            var x = right - ((Inks.Count - index) * 90);
            svg.AppendLine($"""<circle cx="{x}" cy="25" r="5" fill="{ink}"/>""");
            Text(x + 10, 30, rank.ToString(), "start");
        }

        for (var percent = 0; percent <= 100; percent += 25)
        {
            // Dividing by 100.0 keeps the fraction; integer division would put 25, 50 and 75 on
            // the zero line.
            svg.AppendLine($"""<path d="M{Left} {Y(percent / 100.0)}H{right}" stroke="#ddd3bd"/>""");
            Text(Left - 8, Y(percent / 100.0) + 4, $"{percent} %", "end");
        }

        foreach (var (feature, id) in PackedLevels.FeatureLevels)
        {
            svg.AppendLine($"""<path d="M{X(id)} {Top - 16}V{bottom}" stroke="#8a8470" stroke-dasharray="2 3"/>""");
            Text(X(id), Top - 22, feature.ToString(), "middle");
        }

        foreach (var (id, rank, share) in levels)
        {
            svg.AppendLine($"""<path d="M{X(id)} {bottom}V{Y(share)}" stroke="{Inks[rank]}" stroke-width="4" stroke-opacity="0.4"/>""");
            svg.AppendLine($"""<circle cx="{X(id)}" cy="{Y(share)}" r="3.5" fill="{Inks[rank]}"/>""");
            if (id == 1 || id % 10 == 0)
            {
                Text(X(id), bottom + 20, $"{id}", "middle");
            }
        }

        return svg.AppendLine("</svg>").ToString();

        void Text(int x, int y, string text, string anchor, int size = 12) =>
            svg.AppendLine($"""<text x="{x}" y="{y}" font-size="{size}" text-anchor="{anchor}" fill="#2a2f55">{text}</text>""");
    }

    private static int X(int id) => Left + (id * BarPitch);

    /// <summary>
    /// SVG's y grows downwards, so the share is flipped: 1 gives 84, 0.5 gives 234 and 0 gives 384.
    /// </summary>
    private static int Y(double share) => Top + (int)Math.Round((1 - share) * PlotHeight);
}
