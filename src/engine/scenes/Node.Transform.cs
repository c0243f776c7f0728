/*
 * Places a node relative to its parent and converts between local and world space. The local
 * position, rotation and scale are what is stored; world values are derived from them through the
 * parents, and world setters convert back to local ones. Only the world matrix is cached: each
 * local setter marks it stale here and below, and LocalToWorld rebuilds it when next read.
 */
namespace Pebblemoor.Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _world;
    private bool _isWorldStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Converts through the parent alone, as a node's position is expressed in its parent's
        // space.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Takes the parent's turn off: about a shared axis, a parent at 90 degrees and a value of
        // 120 give 30. Normalizing stops rounding errors from building up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scales from the root down, multiplied axis by axis. An axis that a parent has flattened cannot be set.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        // With a parent scale of (2, 0, 1), setting (6, 5, 1) gives a local x of 3 and leaves the
        // local y as it was.
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale, whereZero: LocalScale);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isWorldStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = _localPosition;
                // Row vectors apply the left matrix first, so the node's own scale, turn and shift
                // come before the parent's. Reading the parent's matrix also refreshes it, so a
                // fresh node never has a stale ancestor; InvalidateWorld relies on that to stop
                // early.
                _world = Parent is null ? local : local * Parent.LocalToWorld;
                _isWorldStale = false;
            }

            return ref _world;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space. Along an axis scaled to nothing the answer is 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        // Undoes shift, turn and scale in that order, without inverting a matrix, so a zero scale
        // still gives an answer. At position 1 with scale 2, unrotated, world 5 becomes (5 - 1) /
        // 2 = 2.
        return Divide(Vector3.Transform(inParent - _localPosition, Quaternion.Conjugate(LocalRotation)), LocalScale, Vector3.Zero);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        MathF.Abs(by.X) < 1e-9f ? whereZero.X : value.X / by.X,
        MathF.Abs(by.Y) < 1e-9f ? whereZero.Y : value.Y / by.Y,
        MathF.Abs(by.Z) < 1e-9f ? whereZero.Z : value.Z / by.Z);

    private void InvalidateWorld()
    {
        // Below a stale node everything is stale already.
        if (_isWorldStale)
        {
            return;
        }

        _isWorldStale = true;
        foreach (var child in _children)
        {
            child.InvalidateWorld();
        }
    }
}
