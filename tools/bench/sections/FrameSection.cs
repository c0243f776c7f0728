/*
 * Measures drawn frames in one game, first on the busy road of the largest level, then on that of
 * a small one, and last in a bare scene. The bare scene is the baseline for the ratios, so most
 * rows are printed only after all three are measured. MeasureBusyRoad also gives WorstFrameSection
 * the median that it compares with.
 */
namespace Pebblemoor.Bench;

/// <summary>A step with its frame, up to the moment that the last pixel is done, at the largest level and at a small early one.</summary>
internal static class FrameSection
{
    private const double WarmingSeconds = 1;
    private const double MeasuredSeconds = 5;

    public static void Run()
    {
        var level = BenchGame.FindLargestLevel();
        using var game = BenchGame.Drawn(level);
        var busy = MeasureBusyRoad(game);
        var size = BenchGame.WindowSize;
        // Printed before the jump, since Road.Count tells of the level being played; the small
        // level's count is kept in a variable for the same reason.
        Figures.Heading($"One frame of level {level} at {size.Width}x{size.Height}, with {BenchGame.Road.Count} cars riding");

        game.JumpTo(BenchGame.SmallLevel);
        var small = MeasureBusyRoad(game);
        var smallCars = BenchGame.Road.Count;

        // Cleared before the scene changes, so that the level's tweens and pooled objects do not
        // weigh on the baseline.
        Tweens.KillAll();
        PoolFactory.instance.ResetAll();
        Scenes.LoadAsync(BareScene.Name);
        var bare = Measure(game);

        Figures.Check("median", busy.Milliseconds, "ms", reach: 16.7);
        Figures.Note("median of the bare scene", bare.Milliseconds, "ms");
        // A busy median of 9 ms over a bare one of 5 ms gives 1.8, which is met.
        Figures.Check("against the bare scene", busy.Milliseconds / bare.Milliseconds, "x", reach: 2);
        Figures.Note("processor time, all threads", busy.ProcessorMilliseconds, "ms");
        Figures.Note("processor time of the bare scene", bare.ProcessorMilliseconds, "ms");
        Figures.Note("allocated", busy.Bytes, "B");

        Figures.Heading($"One frame of level {BenchGame.SmallLevel}, a small one, with {smallCars} cars riding");
        Figures.Note("median", small.Milliseconds, "ms");
        Figures.Note("against the bare scene", small.Milliseconds / bare.Milliseconds, "x");
        Figures.Note($"level {level} against it", busy.Milliseconds / small.Milliseconds, "x");
        Figures.Note("processor time, all threads", small.ProcessorMilliseconds, "ms");
    }

    /// <summary>Plays on to a level, fills its road, and gives the median frame there.</summary>
    public static Cost MeasureBusyRoad(BenchGame game)
    {
        game.GoOnToLevel();
        var pace = game.StepsPerUnrecordedFrame;
        // Filling the road is not measured, so a frame for every two seconds of play is enough;
        // the former pace returns before Measure.
        game.StepsPerUnrecordedFrame = 2 * Time.StepsPerSecond;
        game.FillRoad();
        game.StepsPerUnrecordedFrame = pace;
        return Measure(game);
    }

    private static Cost Measure(BenchGame game)
    {
        // These frames are dropped, so the start of a scene does not count.
        game.Record(WarmingSeconds);
        var frames = game.Record(MeasuredSeconds);
        return new Cost(
            frames.Select(frame => frame.Milliseconds).Median(),
            frames.Select(frame => frame.ProcessorMilliseconds).Median(),
            frames.Select(frame => frame.Bytes).Median());
    }
}
