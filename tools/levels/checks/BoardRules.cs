/*
 * Works out a level's geometry and returns the text of each board rule that it breaks. The path
 * comes first, since the road and all that is measured against it are built from it. The remaining
 * rules are then judged together, so one run reports all that are broken.
 */
namespace Pebblemoor.Levels;

/// <summary>The rules about the road and the ground. A level that breaks one looks broken.</summary>
internal static class BoardRules
{
    /// <summary>
    /// In a view 50 units tall, the drawn board must be at least 40 tall.
    /// </summary>
    private const float LeastFill = 0.8f;

    public static IEnumerable<string> Broken(LevelData level)
    {
        var path = level.GetPathWorldPositionsByIndex(1, 0, out var warning);
        // Comparing the counts also catches path cells that the walk from cell 1 does not reach.
        if (path.Count < 2 || warning is not null || path.Count != level.gridData.Count(cell => cell.state == GridState.Path))
        {
            return ["the grid size covers a path of numbered cells"];
        }

        var road = Road.Of(level);
        var holders = level.holderDataList;
        var sites = holders.ConvertAll(Site.Of);
        // Turns the distance along the road into a place: 30 units along a road of 120 with 40
        // places is 30 * 40 / 120 = 10. Two holders at the same place break the rule about mouths.
        var cells = sites.Select(site => (int)(road.DistanceAlong(site.Junction) * level.capacity / road.Length));
        var drawn =
            sites.Aggregate(road.Extent.With(CapacityLabel.Around(level.capacityTextPosition)), (all, site) => all.With(site.Footprint));
        // Framed without the extra holders; the last rule wants everything drawn, extra holders
        // included, to fit this view as well as the one framed around all.
        var atStart = Framing.Of(road, holders.Where(holder => holder.HolderType != HolderType.ExtraHolder).Select(Site.Of));
        // Comparing each site with the ones before it covers each pair once and no site with
        // itself.
        var overlaps = sites.Index().Any(site => sites.Take(site.Index).Any(other => other.Footprint.Overlaps(site.Item.Footprint)));

        return Rule.Broken(
            new("isChangeCapacity is set", level.isChangeCapacity),
            new("the capacity is even", level.capacity % Line.Cars == 0),
            new("road length over capacity is 2.9 to 4", road.Suits(level.capacity)),
            new("direction agrees with directionValue", holders.All(holder => Site.Of(holder).Heading.Yaw == holder.directionValue)),
            new("each mouth meets its own stretch of road", sites.All(road.Meets) && cells.Distinct().Count() == sites.Count),
            new("nothing overlaps", !overlaps && sites.All(road.Clears) && CapacityLabel.IsFree(level.capacityTextPosition, road, sites)),
            new("the board is tall and fills the view", drawn.Size.Y >= drawn.Size.X && drawn.Size.Y >= LeastFill * atStart.Visible.Size.Y),
            new("the bars hide nothing", atStart.Visible.Contains(drawn) && Framing.Of(road, sites).Visible.Contains(drawn)));
    }
}
