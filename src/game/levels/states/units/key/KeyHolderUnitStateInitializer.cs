namespace _Project.Scripts;

/// <summary>Gives a car a key to carry.</summary>
public sealed class KeyHolderUnitStateInitializer : GameUnitStateInitializer;
