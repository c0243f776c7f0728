/*
 * Expands every "#" form to eight digits and parses them as one number, and looks up anything
 * else, null included, as a colour name. Use the colour only when the result is true.
 */
using System.Globalization;

namespace Pebblemoor.Engine;

/// <summary>Reads colours as HTML writes them.</summary>
public static class ColorText
{
    /// <summary>Takes "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour's name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        if (text is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(text ?? "");
            color = Color.Hex(named.ToArgb(), named.A / 255f);
            return named.IsKnownColor;
        }

        digits = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        // Runs after the doubling, so "#f80" becomes "ff8800" and then "ff8800ff", which is
        // opaque.
        digits = digits.Length == 6 ? $"{digits}ff" : digits;
        // The length is tested too, because a shorter string such as "12" also parses.
        var isValid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba) && digits.Length == 8;
        color = Color.Hex((int)(rgba >> 8), (rgba & 0xff) / 255f);
        return isValid;
    }
}
