namespace Pebblemoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The log: an event for listeners and a size-bounded file for people.</summary>
public static class EngineLog
{
    private const int MaxFileBytes = 256 * 1024;

    private static BoundedFile? _file;

    /// <summary>Raised for every entry, whatever the filter. A listener must not throw.</summary>
    public static event Action<LogEntry>? Logged;

    /// <summary>Entries below this level stay out of the file.</summary>
    public static LogLevel Filter { get; set; }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>An error that reaches the file whatever the filter: damaged data or settings, which someone can mend.</summary>
    public static void Alert(string message) => Write(new LogEntry(LogLevel.Error, message), unfiltered: true);

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Exception, exception.ToString(), exception));

    internal static void WriteTo(string path) => _file = new BoundedFile(path, MaxFileBytes);

    private static void Write(LogEntry entry, bool unfiltered = false)
    {
        if (unfiltered || entry.Level >= Filter)
        {
            _file?.AppendLine($"{Time.UtcNow:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}");
        }

        Logged?.Invoke(entry);
    }
}
