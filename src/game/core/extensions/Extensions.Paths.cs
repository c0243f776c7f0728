namespace _GameCore.Scripts;

// Waypoints for things that fly along a curve. Each call returns points of its own, so many flights can start at once.
public static partial class Extensions
{
    private const int CircleSteps = 8;
    private const float MaxGentleBow = 1.5f;
    private const float LengthPerGentleBow = 2.5f;
    private const float DefaultCurveRatio = 0.5f;

    /// <summary>A closed loop, clockwise from the top.</summary>
    public static Vector3[] GetCirclePath(Vector3 center, float radius) =>
    [
        .. Enumerable.Range(0, CircleSteps + 1)
            .Select(step => center + new Vector3(OnUnitCircle(90 - (360f * (step % CircleSteps) / CircleSteps)) * radius, 0)),
    ];

    /// <summary>A gentle bow to a random side, flat in the XY plane.</summary>
    public static Vector3[] GetCurvedPath(Vector3 firstPosition, Vector3 targetPosition)
    {
        var (from, to) = (firstPosition with { Z = 0 }, targetPosition with { Z = 0 });
        return Bow(from, to, ClockwiseNormal(to - from) * GentleBow(to - from) * RandomSide());
    }

    /// <summary>Straight to a checkpoint, then in a bow that leans away from the start.</summary>
    public static Vector3[] GetCurvedPath(Vector3 firstPosition, Vector3 checkPos, Vector3 targetPosition, float distanceMultiplier = 0.5f)
    {
        var height = Vector3.Distance(checkPos, targetPosition) * distanceMultiplier;
        return [firstPosition, .. Bow(checkPos, targetPosition, GetLongPerpendicular(firstPosition, checkPos, targetPosition) * height)];
    }

    /// <summary>A bow to the target, or else to the parent's origin; to a random side unless one is given.</summary>
    public static Vector3[] GetCurvedLocalPath(
        Vector3 firstPosition, Vector3? targetPosition = null, float? curveRatio = null, int? perpendicularDirection = null)
    {
        var end = targetPosition ?? Vector3.Zero;
        var ratio = curveRatio > 0 ? Math.Min(curveRatio.Value, 1) : DefaultCurveRatio;
        var height = Vector3.Distance(firstPosition, end) * ratio * (perpendicularDirection ?? RandomSide());
        return Bow(firstPosition, end, ClockwiseNormal(end - firstPosition) * height);
    }

    /// <summary>A gentle bow to the parent's origin that leans away from a reference object.</summary>
    public static Vector3[] GetLongCurvedLocalPath(Vector3 referanceObjectLocalPosition, Vector3 firstPosition)
    {
        var side = GetLongPerpendicular(referanceObjectLocalPosition.XY, firstPosition.XY);
        return Bow(firstPosition, Vector3.Zero, side * GentleBow(firstPosition));
    }

    /// <summary>The side of the stretch from checkpoint to target that faces away from the first position.</summary>
    public static Vector3 GetLongPerpendicular(Vector3 firstPosition, Vector3 checkPosition, Vector3 targetPosition)
    {
        var side = ClockwiseNormal(targetPosition - checkPosition);
        var middle = (checkPosition + targetPosition) / 2;
        return Vector3.Dot(middle - firstPosition, side) > 0 ? side : -side;
    }

    /// <summary>The side of the stretch from the origin to the first position that faces away from a reference object.</summary>
    public static Vector3 GetLongPerpendicular(Vector2 referanceObjectLocalPosition, Vector2 firstPosition) =>
        GetLongPerpendicular(new Vector3(referanceObjectLocalPosition, 0), Vector3.Zero, new Vector3(firstPosition, 0));

    private static Vector3[] Bow(Vector3 from, Vector3 to, Vector3 apex) =>
    [
        from,
        Vector3.Lerp(from, to, 0.25f) + (apex * 0.75f),
        Vector3.Lerp(from, to, 0.5f) + apex,
        Vector3.Lerp(from, to, 0.75f) + (apex * 0.75f),
        to,
    ];

    private static float GentleBow(Vector3 way) => Math.Min(way.Length() / LengthPerGentleBow, MaxGentleBow);

    private static Vector3 ClockwiseNormal(Vector3 way) => Vector3.Cross(way, Vector3.UnitZ).Normalized;

    private static int RandomSide() => Chance.Value < 0.5f ? -1 : 1;
}
