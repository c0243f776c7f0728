/*
 * Finds the best board for a plan. Find traces each size of the road shape, picks an even capacity
 * near the wish, has HolderPlacer stand the holders, and lets Finish add the label and, if
 * planned, the extra holder. The cost sums up the placement, the places off the wish and the
 * label's distance from the middle. The seed fixes the random choices, and an exception reports
 * that no size worked.
 */
namespace Pebblemoor.Levels;

/// <summary>Tries every size of a level's road shape and keeps the one whose board looks best.</summary>
public static class LayoutSearch
{
    private const float CostPerPlaceOff = 1.2f, StrayLabelCost = 0.2f;
    private const int PlacesOffWorthTrying = 10;
    private const int Finalists = 5;
    private static readonly Vector2 CellCenter = new(0.5f);

    public static Layout Find(LevelPlan plan)
    {
        var random = new Random(plan.Seed);
        var shape = plan.Shape;
        var widest = plan.Id <= Journey.LastSlidingLevel ? Journey.WidestSlidingBoard : float.MaxValue;
        // The two turns are drawn once and apply to all sizes. A road that no even capacity suits
        // gets 0, which makes HolderPlacer count every pair of holders as a clash.
        var sizes = (
            from outline in shape.Outlines(mirrored: random.Next(2) == 0, flipped: random.Next(2) == 0)
            let cells = RoadTracer.Trace(outline, shape.IsClosed, shape.CornerRadius)
            let road = new Road([.. cells.Select(cell => cell + CellCenter)], shape.IsClosed)
            let capacity = CapacityNear(plan.Places, road)
            select (Outline: outline, Cells: cells, Road: road, Capacity: capacity, Off: Math.Abs(capacity - plan.Places))).ToList();
        var leastOff = sizes.Min(size => size.Off);

        // This query is lazy and read only once below; a second pass would place the holders again
        // with other random draws.
        var layouts =
            from size in sizes
            where size.Off <= leastOff + PlacesOffWorthTrying
            let bays = Bay.FindAll(size.Road, [.. size.Outline.Select(corner => corner + CellCenter)], shape.IsClosed)
            let best = new HolderPlacer(size.Road, bays, size.Capacity, widest).Place(plan.AllHolders, random)
            where best is not null
            let cost = best.Value.Cost + (size.Off * CostPerPlaceOff)
            orderby cost
            select (Size: size, best.Value.Sites, Cost: cost);
        var finalists =
            from entry in layouts
            let layout = Finish(plan, entry.Size.Cells, entry.Size.Road, entry.Size.Capacity, entry.Sites)
            where layout is not null
            select (Layout: layout, Cost: entry.Cost + (StrayLabelCost * Vector2.Distance(layout.Label, entry.Size.Road.Bounds.Center)));
        // Taking before sorting stops Finish after five successes among the cheapest boards. The
        // label can still reorder them: 30 with a label 10 units off becomes 32 and loses to 31
        // with one 2 units off, at 31.4.
        return finalists.Take(Finalists).OrderBy(finalist => finalist.Cost).Select(finalist => finalist.Layout).FirstOrDefault()
            ?? throw new LevelException(
                $"Level {plan.Id}: no {shape.Name} of about {plan.Places} places has room for {plan.AllHolders} holders.");
    }

    /// <summary>Capacities are even, so that a tap never splits a pair.</summary>
    private static int CapacityNear(int wish, Road road) =>
        Enumerable.Range(1, LevelData.MAX_GRID_SIZE).Select(pairs => pairs * 2).Where(road.Suits).DefaultIfEmpty()
            .MinBy(size => Math.Abs(size - wish));

    private static Layout? Finish(LevelPlan plan, List<Vector2> cells, Road road, int capacity, List<Site> placed)
    {
        // Nearest row first, then left to right, so the extra holder below takes the nearest site
        // that qualifies.
        var sites = placed.OrderBy(site => site.Center.Y).ThenBy(site => site.Center.X).ToList();
        var framing = Framing.Of(road, sites);
        if (CapacityLabel.FindPlace(road, sites, framing.Visible) is not { } label)
        {
            return null;
        }

        if (!plan.HasExtraHolder)
        {
            return new Layout(cells, plan.Shape.IsClosed, capacity, sites, null, label);
        }

        // The camera leaves a closed extra holder out, so it takes a site that does not widen the board.
        var extra = sites.FindIndex(site => Framing.Of(road, sites.Except([site])) == framing);
        // The label was placed with this site counted as taken, so it keeps clear of the extra
        // holder too.
        return extra < 0 ? null : new Layout(cells, plan.Shape.IsClosed, capacity, [.. sites.Except([sites[extra]])], sites[extra], label);
    }
}
