namespace Pebblemoor.Bench;

/// <summary>The memory that the process holds, through one run that wins every level in turn and clicks through all between them.</summary>
internal static class MemorySection
{
    private const int EarlyLevel = 10;
    private const int LaterLevel = 60;

    /// <summary>A player sees a frame at least this often, and each can paint and upload what the game shows.</summary>
    private const double SecondsPerFrame = 0.5;

    private const double BytesPerMegabyte = 1 << 20;

    public static void Run()
    {
        Figures.Heading($"Memory through levels 1 to {PackedLevels.Count}, with a frame drawn every {SecondsPerFrame} s of play");
        using var game = BenchGame.Drawn(level: 1);
        game.StepsPerUnrecordedFrame = (int)(SecondsPerFrame * Time.StepsPerSecond);
        Dictionary<int, double> megabytes = [];
        foreach (var level in PackedLevels.Unique)
        {
            game.GoOnToLevel();
            megabytes[level] = Environment.WorkingSet / BytesPerMegabyte;
            new Autopilot(game).Solve();
        }

        var (early, later, last) = (megabytes[EarlyLevel], megabytes[LaterLevel], megabytes[PackedLevels.Count]);
        Figures.Note($"at level {EarlyLevel}", early, "MB");
        Figures.Note($"at level {LaterLevel}", later, "MB");
        Figures.Note($"at level {PackedLevels.Count}", last, "MB");
        Figures.Check("the most at any level", megabytes.Values.Max(), "MB", reach: 300);
        Figures.Check($"change from level {EarlyLevel} to level {LaterLevel}", Math.Abs(later / early - 1) * 100, "%", reach: 10);
        Figures.Note($"change from level {EarlyLevel} to level {PackedLevels.Count}", Math.Abs(last / early - 1) * 100, "%");
    }
}
