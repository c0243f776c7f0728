namespace Pebblemoor.Levels;

/// <summary>Finds free ground for the label that counts the cars on the road.</summary>
public static class CapacityLabel
{
    private const float Step = 0.5f;
    private const float LeastRoadDistance = 1.9f;
    private const float AmpleClearance = 3, ClearanceWeight = 3;
    private static readonly Vector2 HalfSize = new(3, 1.5f);

    /// <summary>The label floats a unit above the ground, so it covers ground a little beyond its place.</summary>
    private static readonly Vector2 Parallax = new(0, 0.5f);

    /// <summary>The free place nearest to the middle of the road's bounds, with some air around it where there is any.</summary>
    public static Vector2? FindPlace(Road road, IReadOnlyList<Site> sites, Box visible) => (
        from column in Enumerable.Range(0, (int)(visible.Size.X / Step))
        from row in Enumerable.Range(0, (int)(visible.Size.Y / Step))
        let place = Vector2.Round(visible.Min) + (new Vector2(column, row) * Step)
        where visible.Grown(-1).Contains(Around(place)) && IsFree(place, road, sites)
        let clearance = MathF.Min(road.DistanceTo(Around(place)), AmpleClearance)
        orderby Vector2.Distance(place + Parallax, road.Bounds.Center) - (ClearanceWeight * clearance)
        select (Vector2?)place).FirstOrDefault();

    public static Box Around(Vector2 place) => Box.Around(place + Parallax, HalfSize);

    public static bool IsFree(Vector2 place, Road road, IEnumerable<Site> sites) =>
        !sites.Select(site => site.Footprint).Concat(road.Portals).Any(Around(place).Grown(Step).Overlaps)
        && road.DistanceTo(Around(place)) >= LeastRoadDistance;
}
