namespace Pebblemoor.Engine;

/// <summary>The game's clocks. A step always lasts the same, however fast the machine draws.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    public const float UnscaledDeltaTime = 1f / StepsPerSecond;

    /// <summary>Sums of step lengths land a hair beside a round duration; within this many seconds it counts as reached.</summary>
    internal const double Tolerance = 1e-5;

    private static double _sceneLoadedAt;

    /// <summary>How fast game time runs, from the next step on. 0 holds it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this step.</summary>
    public static float DeltaTime { get; private set; } = UnscaledDeltaTime;

    public static long StepCount { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds of steps since the start, whatever the time scale.</summary>
    public static double UnscaledNow => (double)StepCount / StepsPerSecond;

    public static float SinceSceneLoad => (float)(Now - _sceneLoadedAt);

    public static double RealtimeSinceStartup => App.Host.RealTime;

    public static DateTime UtcNow => App.Host.UtcNow;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, App.Host.TimeZone);

    internal static void Advance()
    {
        StepCount++;
        DeltaTime = UnscaledDeltaTime * Math.Max(0, Scale);
        Now += DeltaTime;
    }

    internal static void MarkSceneLoaded() => _sceneLoadedAt = Now;
}
