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
        var (filling, riding) = Measure(game);
        Figures.Heading($"One step of level {level}, the largest, with {BenchGame.Road.Count} of {BenchGame.Road.Capacity} places taken");
        Figures.Check("average while taps fill the road", filling, "ms", reach: 0.2);
        Figures.Check("average while cars only ride", riding.Average(step => step.Milliseconds), "ms", reach: 0.2);
        Figures.Check("allocated while cars only ride", riding.Average(step => step.Bytes), "B", reach: 256);

        game.JumpTo(BenchGame.SmallLevel);
        var (smallFilling, smallRiding) = Measure(game);
        var road = BenchGame.Road;
        Figures.Heading($"One step of level {BenchGame.SmallLevel}, a small one, with {road.Count} of {road.Capacity} places taken");
        Figures.Note("average while taps fill the road", smallFilling, "ms");
        Figures.Note("average while cars only ride", smallRiding.Average(step => step.Milliseconds), "ms");
        var growth = riding.Average(step => step.Milliseconds) / smallRiding.Average(step => step.Milliseconds);
        Figures.Note($"level {level} against it, while cars only ride", growth, "x");
    }

    private static (double Filling, List<Cost> Riding) Measure(BenchGame game)
    {
        var filling = game.Record(game.FillRoad);
        return (filling.Average(step => step.Milliseconds), game.Record(RidingSeconds));
    }
}
