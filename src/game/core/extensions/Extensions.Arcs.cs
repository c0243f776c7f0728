namespace _GameCore.Scripts;

// Layouts on circular arcs. An arc is centred on straight up and filled from left to right; angles are degrees.
public static partial class Extensions
{
    public static List<Vector2> GetPositionsOnArc(
        Vector3 center, float radius, float startAngle, float arcOfCircle, int totalPositionCount, bool alignOnBounds) =>
    [
        .. Enumerable.Range(0, totalPositionCount)
            .Select(index => GetPositionOnArc(center, radius, startAngle, arcOfCircle, totalPositionCount, index, alignOnBounds)),
    ];

    /// <summary>With <paramref name="alignOnBounds"/> the last object stands at the arc's right end, else one step short of it.</summary>
    public static Vector2 GetPositionOnArc(
        Vector3 center, float radius, float startAngle, float arcOfCircle, int totalObjectCount, int objectIndex, bool alignOnBounds)
    {
        var steps = alignOnBounds ? totalObjectCount - 1 : totalObjectCount;
        var fraction = steps > 0 ? (float)(objectIndex % totalObjectCount) / steps : 0.5f;
        return center.XY + (OnUnitCircle(startAngle + AngleOnArc(arcOfCircle, fraction)) * radius);
    }

    /// <summary>
    /// Spreads objects over concentric arcs, outermost first, leaving the ends of each free.
    /// With <paramref name="sameLengthArcs"/> the outer arcs are only higher, not wider.
    /// </summary>
    public static Vector2 GetPositionOnMultipleArcs(
        Vector3 center, float radius, float offsetBetweenArcs, float arcOfCircle,
        int maxObjectCountOnArc, int totalObjectCount, int objectIndex, bool sameLengthArcs)
    {
        var perArc = Math.Max(maxObjectCountOnArc, 1);
        var lastArc = ((totalObjectCount + perArc - 1) / perArc) - 1;
        var (arc, place) = Math.DivRem(objectIndex, perArc);
        var countOnArc = arc == lastArc ? totalObjectCount - (lastArc * perArc) : perArc;
        var arcRadius = radius + ((lastArc - arc) * offsetBetweenArcs);
        var direction = OnUnitCircle(AngleOnArc(arcOfCircle, (place + 1f) / (countOnArc + 1)));
        return center.XY + (direction * new Vector2(sameLengthArcs ? radius : arcRadius, arcRadius));
    }

    private static float AngleOnArc(float arcOfCircle, float fraction) => 90 + (arcOfCircle * (0.5f - fraction));

    private static Vector2 OnUnitCircle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
