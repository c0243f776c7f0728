namespace _Project.Scripts;

/// <summary>Describes the key on a car.</summary>
public sealed class KeyHolderUnitStateInfo : StateInfo;
