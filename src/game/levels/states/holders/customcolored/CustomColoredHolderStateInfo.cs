namespace _Project.Scripts;

/// <summary>Describes the state that dedicates a holder to a colour.</summary>
public sealed class CustomColoredHolderStateInfo : HolderStateInfo;
