namespace _Project.Scripts;

/// <summary>Describes the ice around a car.</summary>
public sealed class FrozenUnitStateInfo : StateInfo;
