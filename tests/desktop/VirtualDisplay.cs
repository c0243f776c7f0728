using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pebblemoor.Tests;

/// <summary>An X server with a window manager, for one test alone. This process and its children use it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int DisplayWidth = 1280;

    private static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "import"];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _server;
    private readonly Process _windowManager;

    public VirtualDisplay()
    {
        // In CI a missing tool is not skipped over: starting it fails the test.
        if (Environment.GetEnvironmentVariable("CI") is null && Array.Find(Tools, tool => !IsInstalled(tool)) is { } missing)
        {
            throw new SkipException($"No display to test on: {missing} is not installed.");
        }

        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{DisplayWidth}x1024x24", "-nolisten", "tcp", "-noreset");
        SetVariable("DISPLAY", $":{_server.StandardOutput.ReadLine()}");
        SetVariable("WAYLAND_DISPLAY", "");
        // Its desktops are counted before it takes charge of windows, so one that opens at once might go unmanaged and unfocused.
        var ready = Path.Combine(Path.GetTempPath(), $"openbox-{Guid.NewGuid():N}");
        _windowManager = Start("openbox", "--startup", $"touch {ready}");
        WaitFor(() => File.Exists(ready), "the window manager");
        File.Delete(ready);
    }

    public static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })
        ?? throw new InvalidOperationException($"{program} did not start.");

    public static string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience), $"{program} {string.Join(' ', arguments)} hangs.");
        return output.Result.Trim();
    }

    public static void WaitFor(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
            Thread.Sleep(50);
        }
    }

    public void Dispose()
    {
        // Asked, not killed, so that the server removes its socket.
        Run("kill", $"{_windowManager.Id}", $"{_server.Id}");
        _windowManager.Dispose();
        _server.Dispose();
    }

    private static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));

    /// <summary>The runtime keeps a copy of the environment, which native libraries don't see.</summary>
    private static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = SetNativeVariable(name, value, overwrite: 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
