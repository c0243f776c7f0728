/*
 * Wins the current level by computing a solution up front and then clicking through it. Solve
 * clears the opening panels, asks the Solver for a sure win, and for each step taps a holder and
 * waits until the real board matches one of the boards foreseen for that tap. The matching outcome
 * becomes the next step, so the path follows what the game really did. A refused tap or an
 * unforeseen board ends the run with an exception that describes the differences.
 */
using Pebblemoor.Levels;

namespace Pebblemoor.Playtest;

/// <summary>Plays the level at hand to its win, by clicks, as an unhurried player would: each tap waits for the road to settle.</summary>
public sealed class Autopilot(Driver driver)
{
    private const double GlanceSeconds = 0.5;
    private const double PatienceSeconds = 40;
    private const int TriesPerTap = 4;

    /// <summary>Throws, saying how far it came, unless the level ends in Success with an empty road.</summary>
    public void Solve()
    {
        GetPastIntroductions();
        // The solution is worked out from the level's data, not from the holders in the scene, so
        // earlier taps would leave the two out of step.
        if (FirstInputTracker.HasReceived)
        {
            throw new InvalidOperationException("The level has been played in already.");
        }

        var name = $"Level {LevelSystem.instance.LevelID}, seed {LevelSystem.instance.LevelModifier.cachedSeed ?? 0}";
        var solution = Solver.Solve(LevelIds.AsNumber(LevelSystem.instance.LevelID) ?? 0, CurrentBoard.Level.ActiveCachedLevelData)
            ?? throw new InvalidOperationException($"{name}: no sure win was found.");
        for (var tap = 1; !solution.Board.IsWon; tap++)
        {
            var where = $"{name}, tap {tap}, on holder {solution.Holder}";
            if (!TryTap(CurrentBoard.Holders.allHolders[solution.Holder]))
            {
                throw new InvalidOperationException($"{where}: the tap was refused. {Describe(solution.Board)}");
            }

            // The throw comes before the assignment, so the message still speaks of the tapped
            // step and compares the board with its first outcome.
            solution = WaitForOneOf(solution.Outcomes)
                ?? throw new InvalidOperationException($"{where}: unforeseen result. {Describe(solution.Outcomes[0].Board)}");
        }
    }

    private static bool Is(GameStatus status) => GameManager.instance?.GameStatusContains(status) == true;

    private static bool IsWon() => Is(GameStatus.Success) && BoardSight.Road() is { Count: 0 };

    /// <summary>
    /// The road counts cars while the model counts lines, hence the factor. Outside the game scene
    /// the road is null, which equals no count, so nothing is settled.
    /// </summary>
    private static bool HasSettledAs(BoardModel model) =>
        BoardSight.Road()?.Count == model.LinesOnRoad * Line.Cars
        && model.Holders.Index().All(holder => IsAsForeseen(CurrentBoard.Holders.allHolders[holder.Item.Index], model, holder.Index));

    /// <summary>
    /// The place is the holder's position in the model, which may differ from its index in
    /// allHolders. A holder must be selectable exactly when the model does not call it shut.
    /// Completion is not compared for tunnels.
    /// </summary>
    private static bool IsAsForeseen(Holder holder, BoardModel model, int place) =>
        !holder.IsSending
        && holder.CanBeSelected != model.IsShut(place)
        && (holder is TunnelController || holder.IsCompleted == model.IsCompleted(place))
        && holder.Pieces.Select(car => car.ColorId).SequenceEqual(ForeseenCars(model, place));

    private static IEnumerable<ColorType> ForeseenCars(BoardModel model, int place) =>
        model.LinesOf(place).ToArray().SelectMany(line => Enumerable.Repeat(line.Color, Line.Cars));

    private static string Describe(BoardModel model)
    {
        var differences =
            from holder in model.Holders.Index()
            let real = CurrentBoard.Holders.allHolders[holder.Item.Index]
            where !IsAsForeseen(real, model, holder.Index)
            select $"Holder {holder.Item.Index} has [{string.Join(' ', real.Pieces.Select(car => car.ColorId))}], "
                + $"foreseen [{string.Join(' ', ForeseenCars(model, holder.Index))}].";
        return $"Status {GameManager.instance.GameStatus}, {BoardSight.Road()?.Count} on the road. {string.Join(' ', differences)}";
    }

    private Solution? WaitForOneOf(IReadOnlyList<Solution> outcomes)
    {
        driver.TryWaitUntil(() => outcomes.Any(HasCome), PatienceSeconds);
        // Asked again because the wait only tells that some outcome came, not which. After a
        // timeout nothing matches and the caller reports it.
        return outcomes.FirstOrDefault(HasCome);

        // A won board is judged by the Success status and an empty road alone, without comparing
        // holders.
        static bool HasCome(Solution outcome) => outcome.Board.IsWon ? IsWon() : HasSettledAs(outcome.Board);
    }

    /// <summary>Waits for the level to take taps, clicking away the panels that come first.</summary>
    public void GetPastIntroductions()
    {
        // Counts glances of half a second, so it gives up after 80 rounds.
        for (var waited = 0.0; waited < PatienceSeconds; waited += GlanceSeconds)
        {
            // Being ready must hold across a whole glance, so that a panel opening just after play
            // begins is still noticed.
            var wasReady = Is(GameStatus.Playing) && Sight.Panels().Count == 0;
            driver.Wait(GlanceSeconds);
            if (wasReady && Sight.Panels().Count == 0)
            {
                return;
            }

            if (Is(GameStatus.Finished))
            {
                break;
            }

            DismissPanel();
        }

        throw new InvalidOperationException("No level is about to be played.");
    }

    /// <summary>A panel that shows no button closes by itself.</summary>
    private void DismissPanel()
    {
        // Sight lists the buttons that can be pressed but not their panels, so the two are joined
        // by node name.
        var names = Scenes.FindAll<Panel>().SelectMany(panel => panel.Node.GetAllInChildren<Button>()).Select(button => button.Node.Name);
        if (Sight.Buttons().Find(button => names.Contains(button.Name)) is { } button)
        {
            driver.Click(button.X, button.Y);
        }
    }

    /// <summary>Tries again while something passing, such as the wipe or a flying reward, takes the click.</summary>
    private bool TryTap(Holder holder)
    {
        // The holder's position is read afresh after each wait, as it may have moved. IsSending is
        // the proof that a tap was taken, and it stops further clicks.
        for (var tries = 0; tries < TriesPerTap && !holder.IsSending; tries++)
        {
            driver.Wait(GlanceSeconds);
            var seen = BoardSight.See(holder);
            driver.Click(seen.X, seen.Y);
        }

        return holder.IsSending;
    }
}
