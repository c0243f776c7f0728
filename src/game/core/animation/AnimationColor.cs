namespace _GameCore.Scripts;

/// <summary>A tuned colour, which several components can share.</summary>
public sealed record AnimationColor(Color value);
