namespace _Project.Scripts;

/// <summary>Freezes a car.</summary>
public sealed class FrozenUnitStateInitializer : GameUnitStateInitializer;
