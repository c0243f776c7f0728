namespace Pebblemoor.Engine;

/// <summary>One live particle, in world units.</summary>
public struct Particle
{
    public Vector3 Position;
    public Color Color;

    /// <summary>Width and height; the height swings while the particle flutters.</summary>
    public Vector2 Size;

    /// <summary>Degrees, anticlockwise on the screen.</summary>
    public float Rotation;

    internal Vector3 Velocity;
    internal Color StartColor;
    internal float StartSize;
    internal float Scale;
    internal float Spin;
    internal float FlutterPhase;
    internal float Age;
    internal float Lifetime;
}
