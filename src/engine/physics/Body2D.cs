namespace Pebblemoor.Engine;

public enum ForceMode2D
{
    /// <summary>Acts for the length of one step.</summary>
    Force,
    Impulse,
}

/// <summary>A unit mass that drifts in world x and y as it is pushed. It collides with nothing.</summary>
public sealed class Body2D : Component
{
    public Vector2 Velocity { get; set; }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force) =>
        Velocity += force * (mode == ForceMode2D.Impulse ? 1 : Time.DeltaTime);

    protected override void OnUpdate() => Node.Position += (Velocity * Time.DeltaTime).WithZ(0);
}
