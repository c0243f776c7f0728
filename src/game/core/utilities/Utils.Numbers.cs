/*
 * Converts times, works out percentages and ranges, and applies or labels a ValueProcessType.
 * ThousandRange relies on integer division: 1200 with a step of 500 gives 1000 and 1500, while
 * 1500 gives 1500 and 2000.
 */
namespace _GameCore.Scripts;

/// <summary>Small calculations that the framework offers its features, one file to a topic. This one holds numbers and times.</summary>
public static partial class Utils
{
    public static double SystemTimeInMilliseconds => (Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>
    /// Halves round away from zero: 0.0625 seconds is 62.5 milliseconds and gives 63, not the 62 of
    /// default rounding.
    /// </summary>
    public static int ConvertToMilliseconds(double seconds) => (int)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero);

    /// <summary>Minutes and seconds, such as "62:05".</summary>
    public static string ConvertSecondsToTimeSpanText(float seconds)
    {
        // Rounding to milliseconds comes first, so 59.9996 shows as "1:00", but 59.9 still shows
        // as "0:59" because the rest of a second is dropped.
        var span = TimeSpan.FromMilliseconds(ConvertToMilliseconds(seconds));
        return $"{(int)span.TotalMinutes}:{span.Seconds:00}";
    }

    /// <summary>
    /// Float division doesn't throw on a total of 0; it gives NaN or an infinity.
    /// </summary>
    public static float GetPercent(float count, float totalCount) => count * 100 / totalCount;

    /// <summary>The two multiples of <paramref name="step"/> around a value.</summary>
    public static Vector2 ThousandRange(int value, int step) => new(value / step * step, ((value / step) + 1) * step);

    /// <summary>
    /// Percent returns the share, not the value raised by it: 200 with 15 gives 30.
    /// </summary>
    public static float SetProcess(this float value, ValueProcessType type, float processValue) => type switch
    {
        ValueProcessType.Add => value + processValue,
        ValueProcessType.Reduce => value - processValue,
        ValueProcessType.Multiply => value * processValue,
        ValueProcessType.Divide => value / processValue,
        ValueProcessType.Percent => value * processValue / 100,
        _ => 0,
    };

    public static string ValueSign(this string text, ValueProcessType processType) => processType switch
    {
        ValueProcessType.Add => $"+{text}",
        ValueProcessType.Reduce => $"-{text}",
        ValueProcessType.Multiply => $"x{text}",
        ValueProcessType.Divide => $"/{text}",
        ValueProcessType.Percent => $"{text}%",
        _ => "",
    };

    public static string GetSpriteTag(string name) => $"<sprite name=\"{name}\">";
}
