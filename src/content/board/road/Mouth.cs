using static Pebblemoor.Content.BoardLayout;

namespace Pebblemoor.Content;

/// <summary>The strip between a holder's gate posts and the road, where the kerb gives way to asphalt.</summary>
internal sealed class Mouth(HolderData holder)
{
    private const float NearestZ = 4.6f;
    private const float FarthestZ = 9;

    private readonly Vector3 _origin = new(holder.x, 0, holder.y);
    private readonly Quaternion _turn = Rotations.Yaw(holder.directionValue);

    public Vector3 At(float x, float z, float height) => _origin + Vector3.Transform(new Vector3(x, height, z), _turn);

    /// <summary>Whether a point of a kerb lies across the strip, and not beside it or on the far side of the road.</summary>
    public bool IsBlockedBy(Vector3 kerb, Vector3 roadMiddle) =>
        ToLocal(kerb) is { X: > -WallX and < WallX, Z: > NearestZ and < FarthestZ } local && local.Z < ToLocal(roadMiddle).Z;

    public Vector3 PostNearest(Vector3 point) => At(MathF.CopySign(WallX, ToLocal(point).X), MouthZ, point.Y);

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - _origin, Quaternion.Conjugate(_turn));
}
