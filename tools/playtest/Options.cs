/*
 * Reads the arguments into an immutable record, starting from defaults and replacing one value per
 * option. Parse gives null for anything it cannot match and also when no data directory was named,
 * which leaves the caller to show the usage text.
 */
using System.Globalization;

namespace Pebblemoor.Playtest;

/// <summary>The command line.</summary>
internal sealed record Options(string? DataDirectory, bool HasWindow, DateTime Utc, Size ShotSize)
{
    public const string Usage = """
        Usage: playtest --data-dir DIR [--window] [--size 720x1280] [--utc 2030-01-01T00:00:00Z]

        Reads one command a line, and answers each with one line of JSON:
          wait SECONDS | click X Y | press X Y | move X Y | release | wheel N | solve | shot FILE.png | quit
        X and Y are canvas units (1152x2048) from the top left. "click NAME" clicks a button that the last answer listed.
        """;

    /// <summary>Null when the arguments make no sense.</summary>
    public static Options? Parse(string[] args) => new Options(null, false, DateTime.UtcNow, new Size(720, 1280)).With(args);

    /// <summary>
    /// Each arm takes one option off the front and recurses on the rest, so the order is free and a
    /// repeated option's last value counts. A time without an offset is taken as UTC. A size such
    /// as "720x1280" needs two whole numbers from 0 to 65535.
    /// </summary>
    private Options? With(string[] args) => args switch
    {
        [] => DataDirectory is null ? null : this,
        ["--data-dir", var path, .. var rest] => (this with { DataDirectory = path }).With(rest),
        ["--window", .. var rest] => (this with { HasWindow = true }).With(rest),
        ["--utc", var text, .. var rest] when DateTimeOffset.TryParse(text, null, DateTimeStyles.AssumeUniversal, out var time) =>
            (this with { Utc = time.UtcDateTime }).With(rest),
        ["--size", var text, .. var rest] when text.Split('x') is [var w, var h] && ushort.TryParse(w, out var width) && ushort.TryParse(h, out var height) =>
            (this with { ShotSize = new Size(width, height) }).With(rest),
        _ => null,
    };
}
