namespace _GameCore.Scripts;

/// <summary>A tuned duration, delay, scale or height, which several components can share.</summary>
public sealed record AnimationFloat(float value)
{
    public static implicit operator AnimationFloat(float value) => new(value);
}
