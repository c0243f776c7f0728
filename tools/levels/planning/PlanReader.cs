/*
 * Turns the embedded text of the plan into LevelPlan records, one for each line that holds more
 * than a comment. Read cleans the lines and ReadLine parses them: six fixed columns first, then
 * name=value words that With folds into the plan one by one. Malformed words surface as a
 * LevelException that quotes the line.
 */
using System.Globalization;

namespace Pebblemoor.Levels;

/// <summary>Reads <c>plan.txt</c>, whose head explains its columns.</summary>
public static class PlanReader
{
    private const int FixedColumns = 6;

    private static readonly Dictionary<char, ColorType> ColorLetters = new()
    {
        ['R'] = ColorType.Red,
        ['B'] = ColorType.Blue,
        ['Y'] = ColorType.Yellow,
        ['G'] = ColorType.Green,
    };

    public static List<LevelPlan> Read()
    {
        // A missing resource reads as empty text and so gives an empty list.
        using var reader = new StreamReader(typeof(PlanReader).Assembly.GetManifestResourceStream("plan.txt") ?? Stream.Null);
        // Trim also takes off the carriage return that splitting at line feeds leaves behind.
        return [.. reader.ReadToEnd().Split('\n').Select(line => line.Split('#')[0].Trim()).Where(line => line != "").Select(ReadLine)];
    }

    public static LevelPlan ReadLine(string line)
    {
        try
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // "15%" and "15" both become 0.15.
            var winShare = double.Parse(words[5].TrimEnd('%'), CultureInfo.InvariantCulture) / 100;
            var shape = RoadShapes.Named(words[2]);
            var plan =
                new LevelPlan(Number(words[0]), Enum.Parse<LevelRank>(words[1]), shape, Number(words[3]), Number(words[4]), winShare);
            // A word without "=" has no pair[1]; the index exception is caught below. If a name
            // comes twice, the later value wins.
            return words.Skip(FixedColumns).Select(word => word.Split('=')).Aggregate(plan, (sum, pair) => With(sum, pair[0], pair[1]));
        }
        catch (Exception error) when (error is FormatException or ArgumentException or IndexOutOfRangeException or KeyNotFoundException)
        {
            throw new LevelException($"The plan's line \"{line}\" cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// Names not listed here are taken as features, in any letter case. In "cars=RRB,-" the first
    /// holder gets red, red, blue from the back, and the lone dash trims away to an empty holder.
    /// </summary>
    private static LevelPlan With(LevelPlan plan, string name, string value) => name switch
    {
        "empty" => plan with { EmptyHolders = Number(value) },
        "roomy" => plan with { RoomyHolders = Number(value) },
        "take" => plan with { Take = Number(value) },
        "cars" =>
            plan with { Cars = [.. value.Split(',').Select(lines => lines.Trim('-').Select(letter => ColorLetters[letter]).ToArray())] },
        _ => plan with { Features = plan.Features.SetItem(Enum.Parse<LevelFeature>(name, ignoreCase: true), Number(value)) },
    };

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
