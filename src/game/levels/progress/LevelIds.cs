using System.Globalization;

namespace _GameCore.Scripts;

/// <summary>Level ids are texts; most features act only on those that read as a number.</summary>
public static class LevelIds
{
    public static int? AsNumber(string? id) => int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static string FromNumber(int number) => number.ToString(CultureInfo.InvariantCulture);
}
