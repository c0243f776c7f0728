namespace Pebblemoor.Services;

/// <summary>Takes named events with typed parameters, and properties of the player.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string? value);
}
