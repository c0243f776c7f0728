/*
 * Times the real executable from outside, by the lines that LaunchProbe prints from within. Launch
 * puts the probe into the game through the startup hook, reads its two lines in order, and waits
 * for the game to quit by itself. Run takes the median of each time over several launches.
 */
using System.Diagnostics;

namespace Pebblemoor.Bench;

/// <summary>A new player's start of the real executable, which is the slowest and goes straight to a level.</summary>
internal static class LaunchSection
{
    private const int Launches = 3;

    public static void Run(string executable)
    {
        Figures.Heading($"Launch of {Path.GetRelativePath(".", executable)}, median of {Launches}");
        // The list makes the launches happen once; without it each of the two medians would start
        // the game anew.
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch(executable)).ToList();
        Figures.Check("to the first frame", launches.Select(launch => launch.FirstFrame).Median(), "s", reach: 1);
        Figures.Check("to a playable level", launches.Select(launch => launch.Playable).Median(), "s", reach: 4);
    }

    private static (double FirstFrame, double Playable) Launch(string executable)
    {
        using var folder = new ScratchFolder();
        var start = new ProcessStartInfo(executable, ["--data-dir", folder.Path]) { RedirectStandardOutput = true };
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new InvalidOperationException($"{executable} did not start.");
        // The elements are evaluated from left to right, in the order the probe prints. Both times
        // count from the start, so the second includes the first.
        var seconds = (SecondsUntil(LaunchProbe.FirstFrame), SecondsUntil(LaunchProbe.Playable));
        game.WaitForExit();
        return seconds;

        // ReadLine gives null when the game ends early, so that throws instead of waiting forever,
        // as does any other line in between.
        double SecondsUntil(string line) => game.StandardOutput.ReadLine() == line
            ? clock.Elapsed.TotalSeconds
            : throw new InvalidOperationException($"The game never reported \"{line}\".");
    }
}
