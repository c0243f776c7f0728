using Pebblemoor.Services;
using VelmoraSDK;

namespace _GameCore.Scripts;

/// <summary>
/// The game's one analytics facade. Each report goes to up to three sinks, in this order and each under its own names:
/// the publisher's SDK, the analytics service and the studio's event backend. The reports stand by topic in the other files.
/// </summary>
public sealed partial class EventLogger : Singleton<EventLogger>
{
    /// <summary>Silences all but revenue, transactions, the no-ads offer and the heartbeat.</summary>
    public static bool isDebugMode;

    public EventTrackingSettings? liveAPISettings;
    public EventTrackingSettings? testAPISettings;

    public EventTrackingSettings? Settings => liveAPISettings;

    public void AnalyticsServiceLog(string eventName, string parameterName, string? parameterValue) =>
        AnalyticsServiceLog(eventName, [new AnalyticsParameter(parameterName, parameterValue)]);

    public void AnalyticsServiceLog(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (AnalyticsServiceController.IsReadyToUse)
        {
            DeviceServices.Analytics.LogEvent(eventName, parameters);
        }
    }

    private static void Report(Action report)
    {
        if (!isDebugMode)
        {
            ReportAlways(report);
        }
    }

    // Features report in the middle of their own work, which a failed report must not cut short.
    private static void ReportAlways(Action report) => report.Raise();

    private static void ToSdk(string eventName, Params parameters)
    {
        if (VelmoraCore.Instance is not null)
        {
            Velmora.Event(eventName, LevelIndex, parameters, OriginalLevelID);
        }
    }

    /// <summary>The analytics service gets enumerations by name, where the backend gets their numbers.</summary>
    private void ToAnalytics(string eventName, IEnumerable<Parameter> parameters) =>
        AnalyticsServiceLog(eventName, [.. parameters.Select(parameter => parameter.value switch
        {
            int number => new AnalyticsParameter(parameter.key, number),
            long number => new AnalyticsParameter(parameter.key, number),
            float number => new AnalyticsParameter(parameter.key, number),
            double number => new AnalyticsParameter(parameter.key, number),
            var other => new AnalyticsParameter(parameter.key, other?.ToString()),
        })]);

    /// <summary>One event, with the level and the given values, to both the analytics service and the backend.</summary>
    private void ToProgression(string eventName, params Parameter[] parameters)
    {
        Parameter[] all = [.. LevelParameters, .. parameters];
        ToAnalytics(eventName, all);
        EventTrackingService.LogProgressionEvent(eventName, all);
    }

    /// <summary>One event, with the given values only, to both the analytics service and the backend.</summary>
    private void ToBusiness(string eventName, params Parameter[] parameters)
    {
        ToAnalytics(eventName, parameters);
        EventTrackingService.LogCustomEvent(EventType.BusinessEvent, eventName, parameters);
    }
}
