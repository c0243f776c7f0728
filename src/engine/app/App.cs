namespace Pebblemoor.Engine;

/// <summary>The running game: its start, its fixed step, its pause and its end.</summary>
public static class App
{
    private static IHost? _host;
    private static PlayerFolder? _folder;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public static IHost Host => _host ?? throw NotStarted();

    /// <summary>The player's folder.</summary>
    public static string DataPath => _folder?.Path ?? throw NotStarted();

    /// <summary>How often the host should draw at most. The step never changes with it.</summary>
    public static int TargetFrameRate { get; set; } = Time.StepsPerSecond;

    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Opens the first scene. The calling thread becomes the game thread.</summary>
    public static void Start(AppDefinition game, IHost host, PlayerFolder folder)
    {
        _host = host;
        _folder = folder;
        GameThread.Claim();
        Chance.Seed(host.RandomSeed);
        EngineLog.WriteTo(folder.FileNamed("log.txt"));
        AppSettings.Load(folder.FileNamed("settings.json"));
        Preferences.Load(folder.FileNamed("preferences.json"));

        game.BeforeFirstScene.Raise();
        Scenes.OpenFirst(game.Scenes);
        game.AfterFirstScene.Raise();
        ComponentLoop.StartNewComponents();
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public static void Step()
    {
        if (IsPaused)
        {
            return;
        }

        Time.Advance();
        Scenes.AdvanceLoad();
        Input.Advance();
        Pointer.Dispatch();
        ComponentLoop.Update();
        Tweens.Advance();
        Wait.Advance();
        ComponentLoop.LateUpdate();
        Node.DestroyDoomed();
        Layout.Update();
        Preferences.WriteIfDue();
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Broadcast(paused ? Hook.Pause : Hook.Resume);
        if (paused)
        {
            Preferences.SaveNow();
        }
    }

    /// <summary>Asks the host to close the game after this step.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Ends the run. It reports a pause first, which is when timers and queues store themselves.</summary>
    public static void Shutdown()
    {
        SetPaused(true);
        Broadcast(Hook.Quit);
        Preferences.SaveNow();
        _folder?.Dispose();
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsActiveAndEnabled)
            {
                component.Run(hook);
            }
        }
    }

    private static InvalidOperationException NotStarted() => new("The app has not been started.");
}
