/*
 * Holds the current keys and the latest breadcrumbs in memory and writes both with each exception.
 * Nothing clears them after a report, so the next one repeats them.
 */
namespace Pebblemoor.Services;

/// <summary>Keeps reports of handled exceptions on the player's own computer, in "crash-reports.jsonl".</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private const int MaxBreadcrumbs = 32;
    private const int MaxBreadcrumbLength = 300;

    private readonly Journal _journal = new("crash-reports.jsonl");
    private readonly Dictionary<string, string?> _keys = [];
    private readonly Queue<string> _breadcrumbs = [];

    public void SetCustomKey(string key, string? value) => _keys[key] = value;

    public void LeaveBreadcrumb(string message)
    {
        // At 32 the oldest makes room, so the queue never grows past the limit.
        if (_breadcrumbs.Count == MaxBreadcrumbs)
        {
            _breadcrumbs.Dequeue();
        }

        _breadcrumbs.Enqueue(message[..Math.Min(message.Length, MaxBreadcrumbLength)]);
    }

    public void LogException(Exception exception) =>
        _journal.Append(new { time = Time.UtcNow, exception = exception.ToString(), keys = _keys, breadcrumbs = _breadcrumbs });
}
