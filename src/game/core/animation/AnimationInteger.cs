namespace _GameCore.Scripts;

/// <summary>A tuned count, which several components can share.</summary>
public sealed record AnimationInteger(int value)
{
    public static implicit operator AnimationInteger(int value) => new(value);
}
