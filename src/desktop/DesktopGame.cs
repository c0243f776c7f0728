/*
 * Owns the desktop run from start to shutdown. Run opens what the game needs, starts the App and
 * hands over to Loop, which pumps window events, takes the steps that are due, draws and sleeps
 * until a quit is requested. A signal only asks for that quit, so both ways out pass through the
 * same shutdown.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pebblemoor.Desktop;

/// <summary>Runs a game in a window, in real time, until it is closed.</summary>
public static class DesktopGame
{
    private static readonly TimeSpan SleepWhileMinimized = TimeSpan.FromMilliseconds(50);

    /// <exception cref="PlayerFolderException">The folder cannot be used.</exception>
    /// <exception cref="DisplayException">The window cannot be opened.</exception>
    public static void Run(AppDefinition game, string dataPath)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var folder = PlayerFolder.Open(dataPath);
        // Runs before the threads and the window below, so that its heap options are set ahead of
        // their allocations.
        Housekeeping.Start();
        Precompiler.Start();
        using var window = new GameWindow();
        using var audio = AudioOutput.TryOpen();
        var host = new DesktopHost();
        App.Start(game, host, folder);
        try
        {
            Loop(window, host, audio);
        }
        finally
        {
            // Runs before the using declarations are disposed, so the player's folder and the
            // window are still open during shutdown.
            App.Shutdown();
        }
    }

    private static void Loop(GameWindow window, DesktopHost host, AudioOutput? audio)
    {
        var clock = new StepClock();
        while (!App.IsQuitRequested)
        {
            window.PumpEvents();
            // Acts only when the state changes. Stopping the host's clock keeps the minimized time
            // out of RealTime, so no backlog of steps builds up.
            if (window.IsMinimized != App.IsPaused)
            {
                host.SetPaused(window.IsMinimized);
                audio?.SetPaused(window.IsMinimized);
                App.SetPaused(window.IsMinimized);
            }

            var steps = clock.TakeDueSteps(host.RealTime);
            for (var step = 0; step < steps && !App.IsQuitRequested; step++)
            {
                App.Step();
            }

            // However many steps were caught up, one picture is drawn, and none if nothing moved
            // on.
            if (steps > 0)
            {
                window.Draw();
            }

            var sleep = App.IsPaused ? SleepWhileMinimized : clock.TimeToNextFrame(host.RealTime, App.TargetFrameRate);
            SDL_DelayNS((ulong)sleep.TotalNanoseconds);
        }
    }

    /// <summary>The signal closes the game as its window's button does, so that it saves.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the runtime would go on to end the process before Loop could see the
        // request.
        context.Cancel = true;
        App.Quit();
    });
}
