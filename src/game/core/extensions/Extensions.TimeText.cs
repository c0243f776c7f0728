/*
 * Turns durations and dates into short display text. The number overloads of GetTimeBasedStr
 * convert seconds to a TimeSpan and hand it to one switch, which picks either a colon-separated
 * clock or the two largest units. GetTimerText builds on that, while GetElapsedTimeStr has its own
 * switch, because its units are spaced and its minutes stand alone. The unit letters come from the
 * localization table; no state is kept between calls.
 */
using System.Globalization;

namespace _GameCore.Scripts;

// The short texts that timers and timed amounts show.
public static partial class Extensions
{
    private const int DaysInWeek = 7;

    /// <summary>
    /// The unit letters are looked up at each use, so none is held over from an earlier language.
    /// </summary>
    private static string WeekUnit => "Abbreviation/Week".Localize("W");
    private static string DayUnit => "Abbreviation/Day".Localize("D");
    private static string HourUnit => "Abbreviation/Hour".Localize("H");
    private static string MinuteUnit => "Abbreviation/Minute".Localize("M");
    private static string SecondUnit => "Abbreviation/Second".Localize("S");
    private static string LongSecondUnit => "Abbreviation/SecondLong".Localize("SEC");

    /// <summary>
    /// A duration in its two largest units, such as "1H 30M". Below a day, <paramref name="dynamicText"/> asks for a running clock
    /// instead, from which <paramref name="shorten"/> drops zero hours.
    /// </summary>
    public static string GetTimeBasedStr(this TimeSpan span, bool dynamicText = true, bool shorten = false) => span switch
    {
        { Days: > DaysInWeek } => TwoUnits(span.Days / DaysInWeek, WeekUnit, span.Days % DaysInWeek, DayUnit),
        { Days: > 0 } => TwoUnits(span.Days, DayUnit, span.Hours, HourUnit),
        { Hours: <= 0 } when dynamicText && shorten => ConcatenateTimeString(span.Minutes, span.Seconds),
        _ when dynamicText => ConcatenateTimeString(span.Hours, span.Minutes, span.Seconds),
        { Hours: > 0 } => TwoUnits(span.Hours, HourUnit, span.Minutes, MinuteUnit),
        { Minutes: > 0 } => TwoUnits(span.Minutes, MinuteUnit, span.Seconds, SecondUnit),
        _ => $"{span.Seconds}{LongSecondUnit}",
    };

    /// <summary>
    /// 5400 seconds gives "01:30:00" as a clock and "1H 30M" without dynamicText.
    /// </summary>
    public static string GetTimeBasedStr(this int amount, bool dynamicText = true, bool shorten = false) =>
        TimeSpan.FromSeconds(amount).GetTimeBasedStr(dynamicText, shorten);

    /// <summary>
    /// Rounds to a whole second first, with halves going to the even number: 2.5 becomes 2 and 3.5
    /// becomes 4.
    /// </summary>
    public static string GetTimeBasedStr(this float amount, bool dynamicText = true, bool shorten = false) =>
        ((int)MathF.Round(amount)).GetTimeBasedStr(dynamicText, shorten);

    /// <summary>
    /// Keeps the fraction, which the switch then cuts off: 59.9 reads as 59 seconds here but as a
    /// full minute in the float overload.
    /// </summary>
    public static string GetTimeBasedStr(this double amount, bool dynamicText = true, bool shorten = false) =>
        TimeSpan.FromSeconds(amount).GetTimeBasedStr(dynamicText, shorten);

    /// <summary>
    /// Pads each value to two digits, so 1, 5, 30 becomes "01:05:30".
    /// </summary>
    public static string ConcatenateTimeString(params IEnumerable<int> values) =>
        string.Join(':', values.Select(value => value <= 9 ? $"0{value}" : $"{value}"));

    /// <summary>
    /// Asks for a clock, yet a day or more still comes out in units: 90000 seconds gives "1D 1H".
    /// </summary>
    public static string GetTimerText(this int seconds, bool shortenText = false) =>
        seconds <= 0 ? "Finished" : seconds.GetTimeBasedStr(dynamicText: true, shortenText);

    /// <summary>How long ago something happened, such as "2 D 5 H"; never less than a second.</summary>
    public static string GetElapsedTimeStr(this DateTime time, DateTime? currentTime = null)
    {
        // Subtracting dates ignores their kind, so without currentTime the given time must be in
        // UTC. A time in the future gives a negative span, which falls through to the last case
        // and reads as one second.
        var span = (currentTime ?? Time.UtcNow) - time;
        var elapsed = span switch
        {
            { Days: > 0 } => TwoUnits(span.Days, $" {DayUnit}", span.Hours, $" {HourUnit}"),
            { Hours: > 0 } => TwoUnits(span.Hours, $" {HourUnit}", span.Minutes, $" {MinuteUnit}"),
            { Minutes: > 0 } => $"{span.Minutes} {MinuteUnit}",
            _ => $"{Math.Max(span.Seconds, 1)} {SecondUnit}",
        };
        // The asterisk marks where the localized sentence takes the duration.
        return "Team/Messaging/ElapsedTime".Localize("*").Replace("*", elapsed);
    }

    public static string ToLocalizedString(this DateTime date) =>
        date.ToString($"{CultureInfo.CurrentCulture.DateTimeFormat.ShortDatePattern} HH:mm", CultureInfo.CurrentCulture);

    /// <summary>
    /// A zero minor unit is left out: 2 hours and 0 minutes is "2H", not "2H 0M".
    /// </summary>
    private static string TwoUnits(int major, string majorUnit, int minor, string minorUnit) =>
        minor > 0 ? $"{major}{majorUnit} {minor}{minorUnit}" : $"{major}{majorUnit}";
}
