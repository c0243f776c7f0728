namespace Pebblemoor.Levels;

/// <summary>Makes a level from its plan: lays out the board, then deals and swaps cars until the level is as hard as planned.</summary>
public sealed class LevelMaker(LevelPlan plan)
{
    private const int Rounds = 12, FreshDeals = 12, Swaps = 160;
    private const int FewestGames = 250, MostGames = 1000, RareResultsWanted = 20;

    /// <summary>In log-odds, so that 2 % against 3 % is about as far off as 45 % against 55 %.</summary>
    private const double Tolerance = 0.2;

    /// <summary>A swap can make any level easy by half sorting it; these keep it a puzzle.</summary>
    private const double SortedShareAllowed = 0.2, BlemishCost = 0.3;

    /// <summary>A sealed key loses many random games, so it must cost more than that could ever gain.</summary>
    private const int BlemishesPerSealedKey = 100;

    /// <summary>A cached copy of a level plays only when it is at least this new.</summary>
    private static readonly DateTime UpdateDate = new(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Random _random = new(plan.Seed);
    private readonly Layout _layout = LayoutSearch.Find(plan);

    public LevelData Make() => plan.Cars is { } cars
        ? Build([.. cars.Zip(_layout.Sites, (lines, site) => new DealtHolder(site, [.. lines.Select(color => new Line(color))]))])
        : Tune();

    private static double LogOdds(double share) => Math.Log((share + 0.002) / (1.002 - share));

    private LevelData Tune()
    {
        var dealer = new Dealer(plan, _layout, CarColors.Pick(plan, _random), _random);
        var (best, bestCost, fault) = (default(LevelData), double.MaxValue, default(string));
        for (var round = 0; round < Rounds && bestCost > Tolerance; round++)
        {
            var deal = Climb(dealer);
            var cost = Cost(deal, Difficulty.GamesForTheRecord, seed: 0);
            if (cost < bestCost)
            {
                var level = Build(deal);
                fault = LevelCheck.All(plan.Id, level).FirstOrDefault();
                (best, bestCost) = fault is null ? (level, cost) : (best, bestCost);
            }
        }

        return best ?? throw new LevelException($"{fault} No deal on {_layout.Capacity} places did better.");
    }

    private List<DealtHolder> Climb(Dealer dealer)
    {
        var games = (int)Math.Clamp(RareResultsWanted / plan.WinShare, FewestGames, MostGames);
        var (deal, cost) = (new List<DealtHolder>(), double.MaxValue);
        for (var step = 0; step < FreshDeals + Swaps && cost > Tolerance / 2; step++)
        {
            var candidate = step < FreshDeals ? dealer.Deal() : dealer.SwapTwoLines(deal);
            var candidateCost = Cost(candidate, games, _random.Next());
            (deal, cost) = candidateCost <= cost ? (candidate, candidateCost) : (deal, cost);
        }

        return deal;
    }

    private double Cost(List<DealtHolder> deal, int games, int seed)
    {
        var tooEasyBy = LogOdds(Difficulty.WinShare(Build(deal), games, seed)) - LogOdds(plan.WinShare);

        // A level that is meant as a gift cannot be too easy.
        var miss = plan.WinShare > 0.9 ? Math.Max(-tooEasyBy, 0) : Math.Abs(tooEasyBy);
        return miss + (BlemishCost * Blemishes(deal));
    }

    private int Blemishes(List<DealtHolder> deal)
    {
        var sortedPairs =
            deal.Select(holder => holder.Lines.Zip(holder.Lines.Skip(1)).Count(pair => pair.First.Color == pair.Second.Color)).ToList();
        var allowed = (int)(plan.Colors * Line.PerHolder * SortedShareAllowed);
        var tooSorted = plan.Rank == LevelRank.Bonus ? 0 : Math.Max(sortedPairs.Sum() - allowed, 0) + sortedPairs.Count(pairs => pairs > 1);
        var oneColored = deal.Count(holder => holder.Lines.Length > 1 && holder.Lines.All(line => line.Color == holder.Lines[0].Color));
        var keysOnOwnColor = deal.Sum(holder => holder.Lines.Count(line => line.Key == line.Color));
        var sealedKeys = deal.Count(holder => CarRules.CouldSealAKey(holder.Lines));
        return tooSorted + (Line.PerHolder * oneColored) + (BlemishesPerSealedKey * sealedKeys) + keysOnOwnColor;
    }

    private LevelData Build(List<DealtHolder> deal)
    {
        var level = _layout.ToLevel(plan.Rank, deal.Select(holder => holder.ToData()));
        level.updateDate = UpdateDate;
        level.isTutorialAvailable = Journey.GuidedTap(plan.Id, level) is not null;
        return level;
    }
}
