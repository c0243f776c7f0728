using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Pebblemoor.Desktop;

/// <summary>The real machine: its clocks, its clipboard, its screen saver and its browser.</summary>
internal sealed class DesktopHost : IHost
{
    private const string LinuxOpener = "xdg-open";
    private const float OpenerPatienceSeconds = 5;

    private readonly Stopwatch _running = Stopwatch.StartNew();

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public double RealTime => _running.Elapsed.TotalSeconds;

    public int RandomSeed { get; } = Random.Shared.Next();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set
        {
            if (!(value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver()))
            {
                EngineLog.Warning($"The screen saver could not be switched: {SDL_GetError()}");
            }
        }
    }

    public async Task<bool> OpenUrl(string url)
    {
        // There the window library counts a link as opened once it has started a process, whether or not anything took it.
        if (OperatingSystem.IsLinux())
        {
            return await OpenWithDesktopOpener(url);
        }

        if (SDL_OpenURL(url))
        {
            return true;
        }

        EngineLog.Warning($"A link could not be opened: {SDL_GetError()}");
        return false;
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused)
        {
            _running.Stop();
        }
        else
        {
            _running.Start();
        }
    }

    /// <summary>The opener's answer, if it answers in time: one that is still at work has found a program.</summary>
    private static async Task<bool> OpenWithDesktopOpener(string url)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(LinuxOpener, [url]) { UseShellExecute = false })!;
            var exit = opener.WaitForExitAsync();
            if (await Task.WhenAny(exit, Wait.RealSeconds(OpenerPatienceSeconds)) != exit || opener.ExitCode == 0)
            {
                return true;
            }

            EngineLog.Warning($"A link could not be opened: {LinuxOpener} ended with {opener.ExitCode}.");
            return false;
        }
        catch (Win32Exception exception)
        {
            EngineLog.Warning($"A link could not be opened: {LinuxOpener}: {exception.Message}");
            return false;
        }
    }
}
