namespace _Project.Scripts;

/// <summary>Describes the look of a hidden car.</summary>
public sealed class HiddenUnitStateInfo : StateInfo;
