using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>The days of the year, local time, on which the game was started; oldest first.</summary>
public sealed class SessionDaysData
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<int> sessionDays = [];

    public int GetActiveDaysSince(int dayOfYear) =>
        sessionDays.LastIndexOf(dayOfYear) is >= 0 and var index ? sessionDays.Count - 1 - index : 0;

    public int GetActiveDaysCount(int numberOfDaysToCheck)
    {
        var now = Time.LocalNow;
        var from = now.AddDays(-numberOfDaysToCheck);
        return sessionDays.TakeLast(numberOfDaysToCheck).Count(day => from.Year == now.Year
            ? day >= from.DayOfYear && day <= now.DayOfYear
            : day >= from.DayOfYear || day <= now.DayOfYear);
    }
}
