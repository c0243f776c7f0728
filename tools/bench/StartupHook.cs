using Pebblemoor.Bench;

/// <summary>The runtime calls this, by its name, in a process that is given this assembly in DOTNET_STARTUP_HOOKS.</summary>
internal static class StartupHook
{
    public static void Initialize() => Scenes.Loaded += LaunchProbe.JoinLoadingScreen;
}
