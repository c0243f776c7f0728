namespace _Project.Scripts;

/// <summary>An area on the ground plane, in world units.</summary>
public readonly record struct BoardBounds(float MinX, float MaxX, float MinZ, float MaxZ)
{
    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public Vector3 Center => new((MinX + MaxX) / 2, 0, (MinZ + MaxZ) / 2);

    public bool IsEmpty => Width <= 0 || Depth <= 0;

    public static BoardBounds Around(Vector3 center, float halfX = 0, float halfZ = 0) =>
        new(center.X - halfX, center.X + halfX, center.Z - halfZ, center.Z + halfZ);

    /// <summary>The smallest area that covers them all; all zero when there are none.</summary>
    public static BoardBounds Covering(IEnumerable<BoardBounds> areas) => areas.DefaultIfEmpty().Aggregate(MergeBounds);

    public static BoardBounds MergeBounds(BoardBounds a, BoardBounds b) =>
        new(MathF.Min(a.MinX, b.MinX), MathF.Max(a.MaxX, b.MaxX), MathF.Min(a.MinZ, b.MinZ), MathF.Max(a.MaxZ, b.MaxZ));
}
