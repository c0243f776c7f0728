/*
 * Runs the bench's sections, each in a child process that RunApart starts. The child finds
 * MeasuringVariable in its environment, and that makes its Main measure instead of starting yet
 * another process. The result travels back as the exit code: 0 when all figures are met, 1 after a
 * miss, 2 for arguments that name no section.
 */
using System.Diagnostics;

namespace Pebblemoor.Bench;

internal static class Program
{
    private const string Usage = """
        Usage: bench [step | frame | worst | memory | launch [EXECUTABLE]]

        Without a section it runs them all, each in a process of its own. Drawing uses the software renderer, on a virtual
        display where there is no other. The exit code is 1 when a figure misses its reach.
        """;

    /// <summary>Set for the processes that do the measuring.</summary>
    private const string MeasuringVariable = "PEBBLEMOOR_BENCH_MEASURING";

    private static int Main(string[] args)
    {
        if (args is [])
        {
            string[] sections = ["machine", "step", "frame", "worst", "launch", "memory"];
            // The highest exit code counts, and a miss does not keep later sections from running:
            // 0, 1, 0 gives 1.
            return sections.Max(section => RunApart([section]));
        }

        if (SectionOf(args) is not { } measure)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // The arguments are matched before this, so a wrong one prints the usage without starting
        // a process.
        if (Environment.GetEnvironmentVariable(MeasuringVariable) is null)
        {
            return RunApart(args);
        }

        measure();
        return Figures.AreAllMet ? 0 : 1;
    }

    /// <summary>
    /// Gives null for unknown arguments. A bare "launch" takes the executable beside the bench,
    /// while a given path is resolved against the current directory.
    /// </summary>
    private static Action? SectionOf(string[] args) => args switch
    {
        ["machine"] => Machine.Describe,
        ["step"] => StepSection.Run,
        ["frame"] => FrameSection.Run,
        ["worst"] => WorstFrameSection.Run,
        ["memory"] => MemorySection.Run,
        ["launch"] => () => LaunchSection.Run(Path.Combine(AppContext.BaseDirectory, "Pebblemoor")),
        ["launch", var executable] => () => LaunchSection.Run(Path.GetFullPath(executable)),
        _ => null,
    };

    /// <summary>A process runs one game only, and a graphics driver reads its settings as the process starts.</summary>
    private static int RunApart(string[] args)
    {
        string[] bench = [Path.Combine(AppContext.BaseDirectory, typeof(Program).Assembly.GetName().Name ?? ""), .. args];

        // On a virtual display of this height the game opens its window at 540x960.
        var start = Machine.HasDisplay
            ? new ProcessStartInfo(bench[0], bench[1..])
            : new ProcessStartInfo("xvfb-run", ["--auto-servernum", "--server-args", "-screen 0 1280x1091x24", .. bench]);
        start.Environment[MeasuringVariable] = "1";
        // TryAdd keeps a value that the bench inherited, so the caller can still choose another
        // renderer.
        start.Environment.TryAdd("LIBGL_ALWAYS_SOFTWARE", "1");
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
        process.WaitForExit();
        return process.ExitCode;
    }
}
