namespace Pebblemoor.Levels;

/// <summary>Measures a level by the share of games won by a player who taps at random and lets the road settle.</summary>
public static class Difficulty
{
    public const int GamesForTheRecord = 2000;

    /// <summary>A game that goes on longer is going round in circles.</summary>
    private const int MostTaps = 400;

    public static double WinShare(LevelData level, int games = GamesForTheRecord, int seed = 0) => WinShare(Endings(level, games, seed));

    public static double WinShare(List<Ending> endings) => (double)endings.Count(ending => ending == Ending.Won) / endings.Count;

    public static List<Ending> Endings(LevelData level, int games = GamesForTheRecord, int seed = 0)
    {
        var start = new BoardModel(level);
        var random = new Random(seed);
        return [.. Enumerable.Range(0, games).Select(_ => PlayAtRandom(start.Copy(), random))];
    }

    private static Ending PlayAtRandom(BoardModel board, Random random)
    {
        Span<int> choices = stackalloc int[board.Holders.Count];
        for (var taps = 0; taps < MostTaps && !board.IsWon; taps++)
        {
            var count = 0;
            for (var holder = 0; holder < choices.Length; holder++)
            {
                if (board.CanTap(holder))
                {
                    choices[count++] = holder;
                }
            }

            if (count == 0)
            {
                return Ending.DeadEnd;
            }

            if (board.Tap(choices[random.Next(count)], winner: random.Next()) == TapOutcome.Overflow)
            {
                return Ending.Lost;
            }
        }

        return board.IsWon ? Ending.Won : Ending.DeadEnd;
    }
}
