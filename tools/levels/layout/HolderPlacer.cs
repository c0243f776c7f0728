/*
 * Searches by random hill climbing for the cheapest way to stand a number of holders in the bays.
 * A board is an array of rows in which the index of a row is that of its bay. Place makes several
 * random starts with Scatter, and Improve alters each through Change, keeping whatever Cost rates
 * no worse. Stand turns rows into sites for both the rating and the result. The climb may pass
 * through boards with faults, but Place rejects one that still has any.
 */
namespace Pebblemoor.Levels;

/// <summary>Shares the holders among a road's bays, so that the cars are large and the board is tall and balanced.</summary>
public sealed class HolderPlacer(Road road, IReadOnlyList<Bay> bays, int capacity, float widest)
{
    public const float HolderGap = 0.3f;

    private const int Restarts = 4, StepsPerRestart = 500;
    private const float FaultCost = 1000;
    private const float UnfilledHeightCost = 36, SidewaysLeanCost = 0.6f, LengthwaysLeanCost = 0.25f, ShiftedRowCost = 0.3f;
    private const float CellEdgeMargin = 0.3f;
    /// <summary>
    /// Zero stands twice so that it is drawn more often. Bay.Row clamps the shift, so the two
    /// extremes push a row to either end of its bay.
    /// </summary>
    private static readonly float[] Shifts = [0, 0, -1.5f, 1.5f, -3, 3, float.MinValue, float.MaxValue];

    public (List<Site> Sites, float Cost)? Place(int count, Random random)
    {
        // This check also guarantees AddHolder a bay with room; without one its loop would not
        // end.
        if (bays.Sum(bay => bay.MostHolders) < count)
        {
            return null;
        }

        var (rows, cost) = Enumerable.Range(0, Restarts).Select(_ => Improve(Scatter(count, random), random)).MinBy(result => result.Cost);
        return cost < FaultCost ? ([.. Stand(rows).Select(holder => holder.Site)], cost) : null;
    }

    private Row[] Scatter(int count, Random random)
    {
        var rows = new Row[bays.Count];
        for (var i = 0; i < count; i++)
        {
            AddHolder(rows, random);
        }

        return rows;
    }

    private (Row[] Rows, float Cost) Improve(Row[] rows, Random random)
    {
        var cost = Cost(rows);
        for (var step = 0; step < StepsPerRestart; step++)
        {
            var changed = Change(rows, random);
            var changedCost = Cost(changed);
            (rows, cost) = changedCost <= cost ? (changed, changedCost) : (rows, cost);
        }

        return (rows, cost);
    }

    /// <summary>Shifts one row, or moves some of its holders to other bays.</summary>
    private Row[] Change(Row[] rows, Random random)
    {
        Row[] changed = [.. rows];
        var bay = random.Next(bays.Count);
        // Drawing 0 changes only the shift. Removed holders may land in the same bay again, and
        // the total stays the same.
        var moved = random.Next(rows[bay].Count + 1);
        changed[bay] = new Row(rows[bay].Count - moved, Shifts[random.Next(Shifts.Length)]);
        for (var i = 0; i < moved; i++)
        {
            AddHolder(changed, random);
        }

        return changed;
    }

    private void AddHolder(Row[] rows, Random random)
    {
        var bay = random.Next(bays.Count);
        while (rows[bay].Count == bays[bay].MostHolders)
        {
            bay = random.Next(bays.Count);
        }

        rows[bay] = rows[bay] with { Count = rows[bay].Count + 1 };
    }

    private List<(Site Site, float AlongRoad)> Stand(Row[] rows) => [.. rows.SelectMany((row, bay) => bays[bay].Row(row.Count, row.Shift))];

    private float Cost(Row[] rows)
    {
        var holders = Stand(rows);
        var framing = Framing.Of(road, holders.Select(holder => holder.Site));
        var drawn = framing.Bounds.With(road.Extent);
        var visible = framing.Visible;
        // How much the view would have to grow to show all that is drawn, plus any width beyond
        // the widest allowed.
        var hidden = (visible.With(drawn).Size - visible.Size).Length() + MathF.Max(drawn.Size.X - widest, 0);
        var lean = Vector2.Abs((holders.Aggregate(Vector2.Zero, (sum, holder) => sum + holder.Site.Center) / holders.Count) - drawn.Center);
        // One clash adds 1000 and half a unit out of view adds 1500, so either puts the board over
        // the limit in Place.
        return (FaultCost * (Clashes(holders) + (hidden > 0 ? 1 + hidden : 0)))
            + framing.CameraSize
            + (UnfilledHeightCost * (1 - (drawn.Size.Y / visible.Size.Y)))
            + (SidewaysLeanCost * lean.X)
            + (LengthwaysLeanCost * lean.Y)
            + (ShiftedRowCost * rows.Count(row => row is { Count: > 0, Shift: not 0 }));
    }

    /// <summary>The pairs of holders that overlap or might send their cars to the same cell of the road.</summary>
    private int Clashes(List<(Site Site, float AlongRoad)> holders)
    {
        var clashes = 0;
        for (var i = 0; i < holders.Count; i++)
        {
            // Growing one box of the pair is enough to keep the gap between them.
            var ground = holders[i].Site.Footprint.Grown(HolderGap);
            for (var j = 0; j < i; j++)
            {
                clashes += ground.Overlaps(holders[j].Site.Footprint) || MayShareCell(holders[i].AlongRoad, holders[j].AlongRoad) ? 1 : 0;
            }
        }

        return clashes;
    }

    private bool MayShareCell(float a, float b)
    {
        var length = road.Length;
        var (first, second) = (MathF.Min(a % length, b % length), MathF.Max(a % length, b % length));
        // With 10 cells on a road of 30, positions 4 and 6.1 clash, as 4.3 and 5.8 both fall in
        // cell 1; 4 and 7 give cells 1 and 2. For close positions the margins can cross, hence >=
        // rather than ==.
        return (int)((first + CellEdgeMargin) * capacity / length) >= (int)((second - CellEdgeMargin) * capacity / length);
    }

    private readonly record struct Row(int Count, float Shift);
}
