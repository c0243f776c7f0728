namespace Pebblemoor.Levels;

/// <summary>Finds taps that win a level with no booster and no timing: it never makes a tap whose result depends on a race.</summary>
public static class Solver
{
    private const int MostPositions = 20_000;

    /// <summary>How much more the work left counts than the taps made; higher finds longer solutions sooner.</summary>
    private const int Greed = 3;

    /// <summary>Null when no sure win turns up.</summary>
    public static List<SolutionStep>? Solve(int id, LevelData level)
    {
        var guidedTap = Journey.GuidedTap(id, level);
        var luck = new Random(0);
        var seen = new HashSet<long>();
        var open = new PriorityQueue<Position, (int Cost, int Order)>([(new Position(new BoardModel(level), null, 0, 0), (0, 0))]);
        while (seen.Count < MostPositions && open.TryDequeue(out var position, out _))
        {
            if (position.Board.IsWon)
            {
                return position.Steps();
            }

            foreach (var (place, holder) in position.Board.Holders.Index())
            {
                if (!position.Board.CanTap(place) || (position.Taps == 0 && guidedTap is { } guided && holder.Index != guided))
                {
                    continue;
                }

                var board = position.Board.Copy();
                if (board.Tap(place, luck) == TapOutcome.Sure && (seen.Add(board.Fingerprint()) || board.IsWon))
                {
                    open.Enqueue(new Position(board, position, holder.Index, position.Taps + 1), (position.Taps + (Greed * TapsLeft(board)), seen.Count));
                }
            }
        }

        return null;
    }

    /// <summary>An estimate: a tap for each run of cars that is not the first bottom run of its colour.</summary>
    private static int TapsLeft(BoardModel board)
    {
        var taps = 0;
        var bottoms = new HashSet<ColorType>();
        foreach (var (place, holder) in board.Holders.Index())
        {
            var lines = board.LinesOf(place);
            for (var i = 0; i < lines.Length; i++)
            {
                var startsRun = i == 0 ? !bottoms.Add(lines[i].Color) : lines[i].Color != lines[i - 1].Color || lines[i - 1].IsHidden;
                taps += startsRun || holder.IsTunnel ? 1 : 0;
            }
        }

        return taps;
    }

    private sealed record Position(BoardModel Board, Position? Before, int TappedHolder, int Taps)
    {
        public List<SolutionStep> Steps() => Before is null ? [] : [.. Before.Steps(), new SolutionStep(TappedHolder, Board)];
    }
}
