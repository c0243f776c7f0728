namespace Pebblemoor.Services;

/// <summary>Records handled exceptions, each with the keys and breadcrumbs that led up to it.</summary>
public interface ICrashReporter
{
    void SetCustomKey(string key, string? value);

    void LeaveBreadcrumb(string message);

    void LogException(Exception exception);
}
