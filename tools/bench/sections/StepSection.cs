namespace Pebblemoor.Bench;

/// <summary>One step of the game, without drawing, at the largest level and at a small early one.</summary>
internal static class StepSection
{
    private const double RidingSeconds = 120;

    public static void Run()
    {
        var level = BenchGame.FindLargestLevel();
        using var game = BenchGame.Headless(level);
        game.GoOnToLevel();
        var (filling, riding, bytes) = Measure(game);
        Figures.Heading($"One step of level {level}, the largest, with {BenchGame.Road.Count} of {BenchGame.Road.Capacity} places taken");
        Figures.Check("average while taps fill the road", filling, "ms", reach: 0.2);
        Figures.Check("average while cars only ride", riding, "ms", reach: 0.2);
        Figures.Check("allocated while cars only ride", bytes, "B", reach: 256);

        game.JumpTo(BenchGame.SmallLevel);
        var (smallFilling, smallRiding, _) = Measure(game);
        var road = BenchGame.Road;
        Figures.Heading($"One step of level {BenchGame.SmallLevel}, a small one, with {road.Count} of {road.Capacity} places taken");
        Figures.Note("average while taps fill the road", smallFilling, "ms");
        Figures.Note("average while cars only ride", smallRiding, "ms");
        Figures.Note($"level {level} against it, while cars only ride", riding / smallRiding, "x");
    }

    /// <summary>The average milliseconds of a step while taps fill the road and while cars then only ride, and the bytes of the latter.</summary>
    private static (double Filling, double Riding, double RidingBytes) Measure(BenchGame game)
    {
        var filling = game.Record(game.FillRoad);
        var riding = game.Record(RidingSeconds);
        return (filling.Average(step => step.Milliseconds), riding.Average(step => step.Milliseconds), riding.Average(step => step.Bytes));
    }
}
