using System.Diagnostics;

namespace Pebblemoor.Tests;

/// <summary>An earlier run of the game, for tests of what survives a restart. The lambda must be static; the text is its only input.</summary>
public static class FreshProcess
{
    /// <summary>Runs it to its end, fails if it throws, and answers what it printed.</summary>
    public static string Run(string text, Action<string> run)
    {
        var (exitCode, output, errors) = TestProcess.Run(run.Method, TestProcess.WithText, text).GetAwaiter().GetResult();
        Assert.True(exitCode == 0, errors);
        return output;
    }

    /// <summary>Starts it and lets the test read its output or kill it.</summary>
    public static Process Start(string text, Action<string> run) => TestProcess.Start(run.Method, TestProcess.WithText, text);
}
