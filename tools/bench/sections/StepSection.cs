namespace Pebblemoor.Bench;

/// <summary>One step of the game, without drawing.</summary>
internal static class StepSection
{
    private const double RidingSeconds = 120;

    public static void Run()
    {
        var level = BenchGame.FindLargestLevel();
        using var game = BenchGame.Headless(level);
        game.GoOnToLevel();
        var filling = game.Record(game.FillRoad);
        var riding = game.Record(RidingSeconds);

        Figures.Heading($"One step of level {level}, the largest, with {BenchGame.Road.Count} of {BenchGame.Road.Capacity} places taken");
        Figures.Check("average while taps fill the road", filling.Average(step => step.Milliseconds), "ms", reach: 0.2);
        Figures.Check("average while cars only ride", riding.Average(step => step.Milliseconds), "ms", reach: 0.2);
        Figures.Check("allocated while cars only ride", riding.Average(step => step.Bytes), "B", reach: 256);
    }
}
