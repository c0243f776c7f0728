using System.Globalization;
using System.Text.RegularExpressions;

namespace VelmoraSDK;

/// <summary>An attribution event that is due while its condition holds, such as "level >= 5 &amp;&amp; ltv > 1".</summary>
internal sealed partial record DynamicEvent(string? token, string? condition, bool unique)
{
    /// <summary>A comparison that can't be read, or that names an unknown variable, is false.</summary>
    public bool Holds(IReadOnlyDictionary<string, double> variables) =>
        condition?.Split("||").Any(group => group.Split("&&").All(comparison => Compare(comparison, variables))) ?? false;

    private static bool Compare(string comparison, IReadOnlyDictionary<string, double> variables)
    {
        var parts = Comparison().Match(comparison).Groups;
        if (!variables.TryGetValue(parts[1].Value, out var left)
            || !double.TryParse(parts[3].Value, CultureInfo.InvariantCulture, out var right))
        {
            return false;
        }

        return parts[2].Value switch
        {
            "<" => left < right,
            "<=" => left <= right,
            ">" => left > right,
            ">=" => left >= right,
            "==" => left == right,
            _ => left != right,
        };
    }

    [GeneratedRegex(@"^\s*(\w+)\s*([<>=!]=|[<>])\s*(\S+)\s*$")]
    private static partial Regex Comparison();
}
