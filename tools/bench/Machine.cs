/*
 * Describes the machine to the console, so that figures can be compared, and tells the bench
 * whether it has a display to draw on.
 */
using System.Runtime.InteropServices;

namespace Pebblemoor.Bench;

/// <summary>What the figures were measured on.</summary>
internal static class Machine
{
    private const double BytesPerGigabyte = 1 << 30;

    /// <summary>
    /// Outside Linux a display is taken for granted; on Linux, RunApart goes through xvfb-run when
    /// both variables are unset or empty.
    /// </summary>
    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    public static void Describe()
    {
        using var window = new GameWindow(BenchGame.WindowSize);
        // Where /proc does not exist, LinesOf yields nothing, and the null ends as the
        // architecture here and as "unknown" for the load.
        var processor = LinesOf("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith("model name"))?.Split(':')[1].Trim();
        var load = LinesOf("/proc/loadavg").FirstOrDefault()?.Split(' ')[0];
        var memory = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerGigabyte;
        Console.WriteLine($"{processor ?? $"{RuntimeInformation.ProcessArchitecture}"}, {Environment.ProcessorCount} cores, {memory:0} GB");
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}, {window.RendererName}");
        Console.WriteLine($"Load average at the start: {load ?? "unknown"}");
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static IEnumerable<string> LinesOf(string path) => File.Exists(path) ? File.ReadLines(path) : [];
}
