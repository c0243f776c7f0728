/*
 * Writes each event, and each change of a user property, to the journal as one record with the UTC
 * time.
 */
namespace Pebblemoor.Services;

/// <summary>Keeps analytics on the player's own computer, in "analytics.jsonl".</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    private readonly Journal _journal = new("analytics.jsonl");
    private readonly Dictionary<string, string?> _userProperties = [];

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new Dictionary<string, object?>();
        foreach (var parameter in parameters)
        {
            // A repeated name keeps its last value.
            values[parameter.Name] = parameter.Value;
        }

        _journal.Append(new { time = Time.UtcNow, @event = name, parameters = values });
    }

    public void SetUserProperty(string name, string? value)
    {
        // A first value is written even if it is null, and an unchanged one is skipped. The
        // dictionary starts empty, so a new instance writes a property again.
        if (!_userProperties.TryGetValue(name, out var known) || known != value)
        {
            _userProperties[name] = value;
            _journal.Append(new { time = Time.UtcNow, userProperty = name, value });
        }
    }
}
