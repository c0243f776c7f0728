namespace Pebblemoor.Levels;

/// <summary>Finds a way to win with no booster and no timing: one that works wherever the riding cars are at each tap.</summary>
public sealed class Solver
{
    private const int MostPositions = 10_000;
    private const int MostTaps = 90;
    private const int TapCost = 2;

    /// <summary>Null for a position that is lost, or still being searched.</summary>
    private readonly Dictionary<long, Solution?> _known = [];

    private Solver()
    {
    }

    /// <summary>Null when no sure win turns up.</summary>
    public static Solution? Solve(int id, LevelData level) =>
        new Solver().Win(new BoardModel(level), taps: 0, Journey.GuidedTap(id, level));

    /// <summary>Every board that a tap can lead to; none when it might overflow the road or start a race.</summary>
    private static List<BoardModel> Outcomes(BoardModel board, int holder)
    {
        List<BoardModel> outcomes = [];
        do
        {
            outcomes.Add(board.Copy());
            if (outcomes[^1].Tap(holder, winner: outcomes.Count - 1) != TapOutcome.Foreseen)
            {
                return [];
            }
        }
        while (outcomes.Count < outcomes[0].Contenders);

        return [.. outcomes.DistinctBy(outcome => outcome.Fingerprint())];
    }

    /// <summary>An estimate: a tap for each run of cars that cannot stay where it is, and a little for a crowded road.</summary>
    private static int WorkLeft(BoardModel board)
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

        return (TapCost * taps) + board.LinesOnRoad;
    }

    private Solution? Win(BoardModel board, int taps, int? onlyHolder = null)
    {
        if (board.IsWon)
        {
            return new Solution(board, Holder: -1, Outcomes: []);
        }

        var fingerprint = board.Fingerprint();
        if (taps == MostTaps || _known.Count == MostPositions || !_known.TryAdd(fingerprint, null))
        {
            return _known.GetValueOrDefault(fingerprint);
        }

        var moves =
            from holder in board.Holders.Index()
            where board.CanTap(holder.Index) && holder.Item.Index == (onlyHolder ?? holder.Item.Index)
            let outcomes = Outcomes(board, holder.Index)
            where outcomes.Count > 0
            orderby outcomes.Max(WorkLeft)
            select (Holder: holder.Item.Index, Outcomes: outcomes);
        foreach (var (holder, outcomes) in moves)
        {
            var wins = outcomes.Select(outcome => Win(outcome, taps + 1)).TakeWhile(win => win is not null).OfType<Solution>().ToList();
            if (wins.Count == outcomes.Count)
            {
                return _known[fingerprint] = new Solution(board, holder, wins);
            }
        }

        return null;
    }
}
