namespace _Project.Scripts;

/// <summary>Hides a car's colour.</summary>
public sealed class HiddenUnitStateInitializer : GameUnitStateInitializer;
