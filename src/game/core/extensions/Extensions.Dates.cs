namespace _GameCore.Scripts;

// Calendar periods, time zones and Unix time.
public static partial class Extensions
{
    /// <summary>Today's offset from UTC. It is applied to every date, also across a daylight-saving change.</summary>
    private static TimeSpan CurrentUtcOffset => TimeSpan.FromSeconds(Math.Round((Time.LocalNow - Time.UtcNow).TotalSeconds));

    public static DateTime StartOfDay(this DateTime theDate) => theDate.Date;

    public static DateTime StartOfHour(this DateTime theDate) => theDate.Date.AddHours(theDate.Hour);

    public static DateTime StartOfWeek(this DateTime date) =>
        date.Date.AddDays(-((date.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));

    /// <summary>The start of the running day, for days that begin <paramref name="offset"/> after midnight.</summary>
    public static DateTime StartOfDayStillInProgress(this DateTime date, DateTime now, TimeSpan offset) =>
        StartOfPeriodInProgress(date.StartOfDay() + offset, now, periodDays: 1);

    /// <summary>The start of the running week, for weeks that begin <paramref name="offset"/> after Monday midnight.</summary>
    public static DateTime StartOfWeekStillInProgress(this DateTime date, DateTime now, TimeSpan offset) =>
        StartOfPeriodInProgress(date.StartOfWeek() + offset, now, DaysInWeek);

    public static DateTime ToFixedUniversalTime(this DateTime date) =>
        date.Kind == DateTimeKind.Local ? Shift(date, -CurrentUtcOffset, DateTimeKind.Utc) : date;

    public static DateTime ToFixedLocalTime(this DateTime date) =>
        date.Kind == DateTimeKind.Utc ? Shift(date, CurrentUtcOffset, DateTimeKind.Local) : date;

    public static long ToUnixTimeSeconds(this DateTime date) => WithOffset(date).ToUnixTimeSeconds();

    public static long ToUnixTimeMilliseconds(this DateTime date) => WithOffset(date).ToUnixTimeMilliseconds();

    public static bool IsBetweenTimeSpan(this DateTime currentDateTime, DateTime startDate, DateTime finishDate) =>
        startDate <= currentDateTime && currentDateTime <= finishDate;

    /// <summary>For monthly periods: whether the month in which the running period began has the start's day of the month.</summary>
    public static bool IsInitialMonthContainsStartDay(this DateTime currentDateTime, DateTime startDateTime)
    {
        var lastDayOfPreviousMonth = currentDateTime.AddDays(-currentDateTime.Day);
        return currentDateTime.Day >= startDateTime.Day || lastDayOfPreviousMonth.Day >= startDateTime.Day;
    }

    private static DateTime StartOfPeriodInProgress(DateTime start, DateTime now, int periodDays)
    {
        var comparableNow = start.Kind == DateTimeKind.Local ? now.ToFixedLocalTime() : now.ToFixedUniversalTime();
        return comparableNow < start ? start.AddDays(-periodDays) : start;
    }

    private static DateTime Shift(DateTime date, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(date.Ticks + offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), kind);

    // The smallest date stands for "never", and has no offset east of Greenwich.
    private static DateTimeOffset WithOffset(DateTime date) =>
        date.ToFixedUniversalTime() <= DateTime.MinValue ? DateTimeOffset.MinValue : new DateTimeOffset(date);
}
