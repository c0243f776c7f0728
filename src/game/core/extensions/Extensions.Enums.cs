using System.Globalization;

namespace _GameCore.Scripts;

// Flags, and enumerations as numbers and texts.
public static partial class Extensions
{
    /// <summary>True when every bit of <paramref name="flag"/> is set.</summary>
    public static bool Contains<T>(this T e, T flag)
        where T : struct, Enum => e.HasFlag(flag);

    /// <summary>An enumeration value as its number; anything else as it is.</summary>
    public static object? TryToChangeType(object? parameter) =>
        parameter is Enum value ? Convert.ChangeType(value, value.GetTypeCode(), CultureInfo.InvariantCulture) : parameter;

    public static T? GetEnumValueOrNull<T>(this string? value)
        where T : struct, Enum => Enum.TryParse<T>(value, out var member) && Enum.IsDefined(member) ? member : null;
}
