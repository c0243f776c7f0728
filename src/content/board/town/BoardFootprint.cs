/*
 * Reduces the board to road samples and turned rectangles on the ground, then answers how far a
 * point is from them and whether a closed road encloses it. The constructor does all the sampling,
 * so later changes to the level or road don't show. Ground points are Vector2 values whose Y is
 * the world's z; Lifted and OnGround convert between the two.
 */
using static Pebblemoor.Content.BoardLayout;

namespace Pebblemoor.Content;

/// <summary>The ground that a level's road, holders, portals and label cover, so that scenery can keep off it.</summary>
internal sealed class BoardFootprint
{
    private const float RoadStep = 1;
    private static readonly Vector2 HolderHalfSize = new(HolderHalfWidth, HolderHalfLength);
    private static readonly Vector2 PortalHalfSize = new(2.8f, 2.8f);
    private static readonly Vector2 LabelHalfSize = new(3.1f, 1.7f);

    private readonly List<Patch> _patches;
    private readonly Vector2[] _road;

    public BoardFootprint(LevelData level, Spline road)
    {
        // At least three samples make a closed road a polygon. A length of 24.6 gives 24 samples,
        // the last at 23/24, so a closed road doesn't repeat its start.
        var steps = Math.Max(3, (int)(road.Length / RoadStep));
        _road = [.. Enumerable.Range(0, steps).Select(step => OnGround(road.Evaluate((double)step / steps).Position))];
        _patches =
        [
            new(level.capacityTextPosition, LabelHalfSize, 0),
            .. level.holderDataList.Select(holder => new Patch(new(holder.x, holder.y), HolderHalfSize, holder.directionValue)),
            .. road.IsClosed ? [] : ((double[])[0, 1]).Select(end => new Patch(OnGround(road.Evaluate(end).Position), PortalHalfSize, 0)),
        ];
        Loop = road.IsClosed ? _road : [];
        var roadAreas = _road.Select(point => BoardBounds.Around(Lifted(point), RoadHalfWidth, RoadHalfWidth));
        Bounds = BoardBounds.Covering([.. roadAreas, .. _patches.Select(patch => patch.Bounds)]);
    }

    /// <summary>The middle of a closed road; empty for an open one.</summary>
    public IReadOnlyList<Vector2> Loop { get; }

    public BoardBounds Bounds { get; }

    public static Vector3 Lifted(Vector2 ground, float height = 0) => new(ground.X, height, ground.Y);

    /// <summary>The distance to the nearest thing on the board; 0 or less on it.</summary>
    public float Clearance(Vector2 point)
    {
        var roadSquared = float.MaxValue;
        foreach (var place in _road)
        {
            roadSquared = MathF.Min(roadSquared, Vector2.DistanceSquared(place, point));
        }

        // Compares squares in the loop and takes one root here. Only the road can make the result
        // negative, since a patch gives 0 inside.
        var nearest = MathF.Sqrt(roadSquared) - RoadHalfWidth;
        foreach (var patch in _patches)
        {
            nearest = MathF.Min(nearest, patch.DistanceTo(point));
        }

        return nearest;
    }

    public bool IsInsideLoop(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < Loop.Count; i++)
        {
            var (a, b) = (Loop[i], Loop[(i + 1) % Loop.Count]);
            // Counts the edges to the right of the point; an odd count means inside. The height
            // test comes first, so a level edge is skipped before its zero height could divide.
            isInside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return isInside;
    }

    private static Vector2 OnGround(Vector3 position) => new(position.X, position.Z);

    private sealed class Patch(Vector2 center, Vector2 halfSize, float yaw)
    {
        /// <summary>
        /// The translation comes first, so that the patch turns about its own centre.
        /// </summary>
        private readonly Matrix3x2 _toLocal = Matrix3x2.CreateTranslation(-center) * Matrix3x2.CreateRotation(float.DegreesToRadians(yaw));

        /// <summary>
        /// M11 and M12 hold the cosine and sine of the yaw, so at 90 degrees the two half sizes
        /// swap.
        /// </summary>
        public BoardBounds Bounds => BoardBounds.Around(
            Lifted(center),
            MathF.Abs(_toLocal.M11) * halfSize.X + MathF.Abs(_toLocal.M12) * halfSize.Y,
            MathF.Abs(_toLocal.M12) * halfSize.X + MathF.Abs(_toLocal.M11) * halfSize.Y);

        /// <summary>
        /// Measures how far the point overshoots each side: 3 across and 4 along gives 5, and
        /// inside both are cut to 0.
        /// </summary>
        public float DistanceTo(Vector2 point) =>
            Vector2.Max(Vector2.Abs(Vector2.Transform(point, _toLocal)) - halfSize, Vector2.Zero).Length();
    }
}
