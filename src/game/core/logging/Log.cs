/*
 * Writes messages to the engine's log after checking them against the loaded settings. Debug,
 * Warning and Error each ask IsPermitted first, then join their parts and pass the text to Write
 * with the matching channel. Only Debug carries a priority and rich-text styling. Settings load on
 * the first message unless Initialize was called earlier.
 */
using System.Diagnostics;

namespace _GameCore.Scripts;

/// <summary>The game's logging front: joins a message's parts and filters it by <see cref="LogSettings"/>.</summary>
public static class Log
{
    private const int PlainSize = 12;

    private static LogSettings? logSettings;
    private static bool isInitialized;

    /// <summary>
    /// The numbers are column positions in LogSettings.permissions and Count is the row width, so
    /// reordering or adding a type means changing that table too.
    /// </summary>
    public enum Type
    {
        Info = 0,
        Error = 1,
        Warning = 2,
        Count = 3,
    }

    /// <summary>
    /// The number picks the row in LogSettings.permissions: an Android error is entry 2 * 3 + 1 =
    /// 7.
    /// </summary>
    public enum Platform
    {
        Editor = 0,
        Standalone = 1,
        Android = 2,
        iOS = 3,
        Count = 4,
    }

    public enum TextFormat
    {
        Classic = 0,
        Bold = 1,
        Italic = 2,
    }

    // A developer at a debugger sees what an editor would show.
    private static Platform CurrentPlatform => Debugger.IsAttached ? Platform.Editor : Platform.Standalone;

    public static void Initialize()
    {
        logSettings = Resources.Load<LogSettings>(LogSettings.ResourcePath);
        // Set even when no settings were found, so that later messages do not repeat the load.
        isInitialized = true;
    }

    /// <summary>
    /// The parts are joined only once the message is permitted, but the caller has evaluated its
    /// arguments by then.
    /// </summary>
    public static void Debug(
        object? a, object? b = null, object? c = null, object? d = null, object? e = null, object? f = null, object? g = null,
        string separator = " ", object? obj = null, Color? color = null, TextFormat format = TextFormat.Classic, int size = PlainSize,
        int priority = 0, bool pause = false)
    {
        if (IsPermitted(Type.Info, priority))
        {
            Write(EngineLog.Info, Dress(Join(separator, a, b, c, d, e, f, g), color, format, size), obj, pause);
        }
    }

    public static void Warning(
        object? a, object? b = null, object? c = null, object? d = null, object? e = null, object? f = null, object? g = null,
        string separator = " ", object? obj = null, bool pause = false)
    {
        if (IsPermitted(Type.Warning))
        {
            Write(EngineLog.Warning, Join(separator, a, b, c, d, e, f, g), obj, pause);
        }
    }

    public static void Error(
        object? a, object? b = null, object? c = null, object? d = null, object? e = null, object? f = null, object? g = null,
        string separator = " ", object? obj = null, bool pause = false)
    {
        if (IsPermitted(Type.Error))
        {
            Write(EngineLog.Error, Join(separator, a, b, c, d, e, f, g), obj, pause);
        }
    }

    /// <summary>Does nothing: the log file bounds itself.</summary>
    public static void ClearLogs()
    {
    }

    /// <summary>
    /// Warnings and errors pass no priority, and the default of int.MaxValue clears any threshold.
    /// </summary>
    private static bool IsPermitted(Type type, int priority = int.MaxValue)
    {
        if (!isInitialized)
        {
            Initialize();
        }

        if (logSettings is null)
        {
            // Goes straight to the engine's log, because Error would come back here and recurse
            // without end.
            EngineLog.Error("Logger hasn't been initialized. You need to call Initialize() function at the start of the application.");
            return false;
        }

        // Both tests must pass. Without a debugger an info message reads entry 3, which is false
        // by default, whatever its priority.
        return priority >= logSettings.priority && logSettings.Permits(CurrentPlatform, type);
    }

    /// <summary>
    /// Null parts after the first vanish with their separator: "a", null, "c" becomes "a c". A null
    /// first part counts as empty text, and the separator after it stays.
    /// </summary>
    private static string Join(string separator, object? first, params object?[] rest) =>
        first + string.Concat(rest.OfType<object>().Select(part => separator + part));

    /// <summary>
    /// Wraps from the inside out: size, then bold or italic, then colour. The plain size adds no
    /// tag.
    /// </summary>
    private static string Dress(string text, Color? color, TextFormat format, int size)
    {
        text = size == PlainSize ? text : text.SetRichTextSize(size);
        text = format switch
        {
            TextFormat.Bold => $"<b>{text}</b>",
            TextFormat.Italic => $"<i>{text}</i>",
            _ => text,
        };
        return color is { } tint ? text.SetRichTextColor(tint) : text;
    }

    private static void Write(Action<string> channel, string text, object? context, bool pause)
    {
        channel(context is null ? text : $"{text} ({context})");
        // Without a debugger attached, a request to pause is ignored.
        if (pause && Debugger.IsAttached)
        {
            Debugger.Break();
        }
    }
}
