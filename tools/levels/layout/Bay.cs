namespace Pebblemoor.Levels;

/// <summary>One side of a straight, along which a row of holders can stand.</summary>
/// <param name="First">The first possible site in driving order.</param>
/// <param name="Along">The driving direction.</param>
/// <param name="Span">How much farther the last possible site lies.</param>
/// <param name="RoadStart">How far along the road the first site's junction lies.</param>
public sealed record Bay(Site First, Vector2 Along, float Span, float RoadStart)
{
    private const float Step = 0.5f;
    private const float TightestPitch = 5.9f, LoosestPitch = 6.5f;

    public int MostHolders => (int)(Span / TightestPitch) + 1;

    public static List<Bay> FindAll(Road road, Vector2[] corners, bool isClosed) =>
    [
        .. from edge in corners.Zip(isClosed ? [.. corners[1..], corners[0]] : corners[1..])
           where edge.First.X == edge.Second.X || edge.First.Y == edge.Second.Y
           from side in (int[])[-1, 1]
           let bay = Find(road, edge.First, edge.Second, side)
           where bay is not null
           select bay,
    ];

    /// <summary>An evenly spaced row, centred in the bay and then shifted as far as there is room.</summary>
    public IEnumerable<(Site Site, float AlongRoad)> Row(int count, float shift)
    {
        var pitch = count > 1 ? MathF.Min(LoosestPitch, Span / (count - 1)) : 0;
        var slack = MathF.Max(Span - (pitch * (count - 1)), 0);
        var start = Math.Clamp((slack / 2) + shift, 0, slack);
        for (var i = 0; i < count; i++)
        {
            var offset = start + (i * pitch);
            yield return (First with { Center = First.Center + (Along * offset) }, RoadStart + offset);
        }
    }

    private static Bay? Find(Road road, Vector2 from, Vector2 to, int side)
    {
        var along = Vector2.Normalize(to - from);
        var facing = new Vector2(-along.Y, along.X) * side;
        var sites = Enumerable.Range(0, (int)(Vector2.Distance(from, to) / Step) + 1)
            .Select(step => new Site(from + (along * step * Step) - (facing * Site.RoadDistance), facing))
            .SkipWhile(site => !Fits(site))
            .TakeWhile(Fits)
            .ToList();
        return sites.Count == 0 ? null : new Bay(sites[0], along, (sites.Count - 1) * Step, road.DistanceAlong(sites[0].Junction));

        bool Fits(Site site) => road.Clears(site) && road.Meets(site);
    }
}
