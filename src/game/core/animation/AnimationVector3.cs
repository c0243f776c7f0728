namespace _GameCore.Scripts;

/// <summary>A tuned position or size, which several components can share.</summary>
public sealed record AnimationVector3(Vector3 value)
{
    public static implicit operator AnimationVector3(Vector3 value) => new(value);
}
