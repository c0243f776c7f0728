/*
 * Prints measurements as aligned console rows and keeps one shared verdict, AreAllMet, which the
 * bench's Main turns into its exit code.
 */
namespace Pebblemoor.Bench;

/// <summary>Prints the figures, each with its reach if it has one.</summary>
internal static class Figures
{
    public static bool AreAllMet { get; private set; } = true;

    public static void Heading(string text) => Console.WriteLine($"\n{text}");

    public static void Note(string name, double value, string unit) => Console.WriteLine(Row(name, value, unit).TrimEnd());

    public static void Check(string name, double value, string unit, double reach)
    {
        // A single miss sticks, because the flag can go from true to false but not back.
        AreAllMet &= value <= reach;
        Console.WriteLine($"{Row(name, value, unit)} reach {$"{reach} {unit}",-8} {(value <= reach ? "met" : "MISSED")}");
    }

    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // With an even count this is the upper of the two middle values, so 1, 2, 3, 4 gives 3; an
        // empty sequence throws.
        return sorted[sorted.Count / 2];
    }

    private static string Row(string name, double value, string unit) =>
        $"  {name,-50} {value.ToString(Math.Abs(value) switch { < 1 => "0.000", < 100 => "0.00", _ => "0" }),7} {unit,-3}";
}
