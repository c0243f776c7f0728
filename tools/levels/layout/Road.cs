namespace Pebblemoor.Levels;

/// <summary>A road exactly as the game builds it from a level's path: the same spline, scaled to a whole length.</summary>
public sealed class Road
{
    public const float HalfWidth = 2.1f;

    /// <summary>On shorter cells the cars shrink; on longer ones they slow down.</summary>
    public const float ShortestCell = 2.9f, LongestCell = 4;

    private const float SampleSpacing = 0.5f;
    private const float HalfDriveway = 2.3f;
    private const float JunctionTolerance = 0.4f;
    private const float DrivewayEdgeTolerance = 0.75f;
    private const float VergeWidth = 0.25f;

    /// <summary>A portal's arch stands over the last stretch of road, and its dome beyond the end.</summary>
    private const float PortalOverhang = 0.5f;

    private static readonly Vector2 PortalHalfSize = new(2.75f, 2.25f);

    private readonly Spline _spline = new();
    private readonly Vector2[] _samples;

    public Road(IReadOnlyList<Vector2> path, bool isClosed)
    {
        var points = path.Select(Lift).ToList();
        _spline.SetPoints(points, isClosed);
        var pivot = isClosed ? points.Aggregate(Vector3.Add) / points.Count : points[0];
        var scale = MathF.Round(_spline.Length) / _spline.Length;
        _spline.SetPoints(points.Select(point => pivot + ((point - pivot) * scale)), isClosed);

        var steps = (int)(Length / SampleSpacing);
        _samples = [.. Enumerable.Range(0, steps + 1).Select(step => Flatten(_spline.Evaluate((double)step / steps).Position))];
        Bounds = Box.Covering(_spline.Points.Select(Flatten));
        Portals = isClosed ? [] : [Portal(_samples[0], _samples[1]), Portal(_samples[^1], _samples[^2])];
        Extent = Portals.Aggregate(Box.Covering(_samples).Grown(HalfWidth), (all, portal) => all.With(portal));
    }

    public float Length => MathF.Round(_spline.Length);

    /// <summary>The box around the control points, which is what the camera frames.</summary>
    public Box Bounds { get; }

    /// <summary>The box around all that is drawn.</summary>
    public Box Extent { get; }

    public IReadOnlyList<Box> Portals { get; }

    public static Road Of(LevelData level) =>
        new([.. level.GetPathWorldPositionsByIndex(1, 0, out _).Select(Flatten)], level.IsCloseConveyor);

    public bool Suits(int capacity) => Length / capacity is >= ShortestCell and <= LongestCell;

    /// <summary>How far along the road its point nearest to the given one lies.</summary>
    public float DistanceAlong(Vector2 point) => (float)_spline.Project(Lift(point)).Percent * Length;

    public float DistanceTo(Box box)
    {
        var nearest = float.MaxValue;
        foreach (var sample in _samples)
        {
            nearest = MathF.Min(nearest, box.DistanceTo(sample));
        }

        return nearest;
    }

    /// <summary>Whether the road runs past the holder's mouth, straight enough for its driveway.</summary>
    public bool Meets(Site site)
    {
        var across = new Vector2(site.Facing.Y, -site.Facing.X) * HalfDriveway;
        return DistanceTo(site.Junction) <= JunctionTolerance
            && DistanceTo(site.Junction + across) <= DrivewayEdgeTolerance
            && DistanceTo(site.Junction - across) <= DrivewayEdgeTolerance;
    }

    /// <summary>Whether the holder keeps off the road and the portals. Only its mouth may touch the kerb.</summary>
    public bool Clears(Site site)
    {
        var body = site.Footprint;
        var inset = Vector2.Abs(site.Facing);
        var behindMouth = site.Facing.X + site.Facing.Y > 0 ? body with { Max = body.Max - inset } : body with { Min = body.Min + inset };
        return DistanceTo(behindMouth) >= HalfWidth + VergeWidth && !Portals.Any(body.Overlaps);
    }

    private static Vector3 Lift(Vector2 point) => new(point.X, 0, point.Y);

    private static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    private static Box Portal(Vector2 end, Vector2 before)
    {
        var outward = Vector2.Normalize(end - before);
        var halfSize = MathF.Abs(outward.Y) > MathF.Abs(outward.X) ? PortalHalfSize : new Vector2(PortalHalfSize.Y, PortalHalfSize.X);
        return Box.Around(end + (outward * PortalOverhang), halfSize);
    }

    private float DistanceTo(Vector2 point) => Vector2.Distance(point, Flatten(_spline.Project(Lift(point)).Position));
}
