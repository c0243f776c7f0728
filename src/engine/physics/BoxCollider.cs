namespace Pebblemoor.Engine;

/// <summary>A box on a node that rays can hit while it is enabled.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box around the collider in the world.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Node.LocalToWorld);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    /// <summary>Where a ray enters the box. A ray that starts inside, or a box scaled to nothing, gives no hit.</summary>
    internal bool TryHit(Vector3 origin, Vector3 direction, out float distance)
    {
        distance = float.NegativeInfinity;
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
        {
            return false;
        }

        var start = Vector3.Transform(origin, toLocal) - Center;
        var step = Vector3.TransformNormal(direction, toLocal);
        var half = Vector3.Abs(Size) / 2;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (step[axis] != 0)
            {
                var (near, far) = ((-half[axis] - start[axis]) / step[axis], (half[axis] - start[axis]) / step[axis]);
                distance = MathF.Max(distance, MathF.Min(near, far));
                exit = MathF.Min(exit, MathF.Max(near, far));
            }
            else if (MathF.Abs(start[axis]) > half[axis])
            {
                return false;
            }
        }

        return distance >= 0 && distance <= exit;
    }
}
