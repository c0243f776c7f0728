namespace _GameCore.Scripts.Utilities;

/// <summary>The remote value that switches the debug console on.</summary>
public sealed record DebugOptions(bool isActive);
