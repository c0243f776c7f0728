/*
 * Sends each message to the engine's log at the Debug level only, and to the crash reporter at
 * either level. CrashReportAdapter supplies the reporter.
 */
using Pebblemoor.Services;

namespace VelmoraSDK;

/// <summary>The SDK's tagged log. Every line is also a breadcrumb for the next crash report.</summary>
public static class VelmoraLog
{
    public static VelmoraLogLevel currentLogLevel { get; set; } = VelmoraLogLevel.Prod;

    public static bool isLoggingEnabled => currentLogLevel == VelmoraLogLevel.Debug;

    /// <summary>
    /// Null until the adapter's Initialize runs; breadcrumbs and keys sent before then are dropped,
    /// not kept for later.
    /// </summary>
    internal static ICrashReporter? CrashReporter { get; set; }

    public static void Log(string filter, string? message)
    {
        if (isLoggingEnabled)
        {
            EngineLog.Info($"<{filter}> {message}");
        }

        CrashReporter?.LeaveBreadcrumb($"INFO|{filter}|{message}");
    }

    public static void LogError(string filter, string? message, bool isCritical = false)
    {
        if (isLoggingEnabled)
        {
            EngineLog.Error($"<{filter}> {message}");
        }

        CrashReporter?.LeaveBreadcrumb($"ERROR|{filter}|{message}");
        // Only critical errors also become a reported exception, which is built here but not
        // thrown.
        if (!isCritical)
        {
            return;
        }

        try
        {
            CrashReporter?.LogException(new InvalidOperationException($"[{filter}] {message}"));
        }
        catch (Exception exception)
        {
            // Goes straight to the engine's log, so it shows at either level and does not call the
            // failing reporter again.
            EngineLog.Info($"Failed to log exception to the crash reporter: {exception.Message}");
        }
    }

    public static void LogCustomKey(string key, string? value) => CrashReporter?.SetCustomKey(key, value);
}
