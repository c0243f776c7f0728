using System.Diagnostics;
using static SDL.SDL3;

namespace Pebblemoor.Desktop;

/// <summary>The real machine: its clocks, its clipboard, its screen saver and its browser.</summary>
internal sealed class DesktopHost : IHost
{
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

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
        {
            EngineLog.Warning($"A link could not be opened: {SDL_GetError()}");
        }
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
}
