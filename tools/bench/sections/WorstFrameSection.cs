/*
 * Records the frames around single events and divides the slowest by the median of a busy road in
 * the same game. Run goes through the events in a fixed order: the panels over the running level,
 * then a reload that the autopilot solves, and last the win panel which that solution brings. Each
 * thing should be shown for the first time while it is recorded.
 */
namespace Pebblemoor.Bench;

/// <summary>The slowest frames of things that happen for the first time in a run, when nothing of them is painted yet.</summary>
internal static class WorstFrameSection
{
    private const double PanelSeconds = 1.5;
    private const int StepsAfterCompletion = 60;
    private const int MeasuredCompletions = 2;

    public static void Run()
    {
        using var game = BenchGame.Drawn(BenchGame.FindLargestLevel());
        var median = FrameSection.MeasureBusyRoad(game);
        Figures.Heading($"The worst frame, against the median of {median.Milliseconds:0.0} ms");

        Check("the pause panel opens", game.Record(() => Open("Pause")));
        // Closing the panel and waiting it out happen between the recordings, so they do not count
        // towards the restart panel.
        game.Click("Resume");
        game.Wait(PanelSeconds);
        Check("the restart panel opens", game.Record(() => Open("Restart level")));

        // The median left the road full; loading the scene again gives the autopilot a level at
        // its start.
        SceneLoader.instance.LoadScene(Constants.GAME_SCENE_NAME).Forget();
        game.GoOnToLevel();
        Check("a holder completes", SolveRecordingCompletions(game));
        Check("the win panel opens", game.Record(() =>
        {
            game.TryWaitUntil(() => Sight.Panels().Contains(nameof(WinPanel)), seconds: 10);
            game.Wait(PanelSeconds);
        }));

        void Open(string button)
        {
            game.Click(button);
            game.Wait(PanelSeconds);
        }

        void Check(string what, List<Cost> frames)
        {
            var worst = frames.Max(frame => frame.Milliseconds);
            // With a median of 8 ms, a worst frame of 20 ms gives 2.5, which is met.
            Figures.Check($"{what} ({worst:0.0} ms)", worst / median.Milliseconds, "x", reach: 3);
            Figures.Note("  in processor time", frames.Max(frame => frame.ProcessorMilliseconds) / median.ProcessorMilliseconds, "x");
        }
    }

    /// <summary>Records from the moment that a holder has all its cars, until well after its celebration has begun.</summary>
    private static List<Cost> SolveRecordingCompletions(BenchGame game)
    {
        List<Cost> frames = [];
        var (completed, recordUntil) = (0, 0L);
        game.Stepped += Watch;
        new Autopilot(game).Solve();
        // Watch must be gone before the win panel is recorded, or it would go on choosing where
        // frames are recorded.
        game.Stepped -= Watch;
        return frames;

        void Watch()
        {
            // A second completion prolongs the recording: one at step 1000 records until 1060, and
            // another at 1030 moves the end to 1090. Later ones are ignored.
            if (completed < MeasuredCompletions && CurrentBoard.Holders.allHolders.Count(holder => holder.IsCompleted) > completed)
            {
                (completed, recordUntil) = (completed + 1, Time.StepCount + StepsAfterCompletion);
            }

            game.RecordInto(Time.StepCount < recordUntil ? frames : null);
        }
    }
}
