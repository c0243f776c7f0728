namespace _Project.Scripts;

/// <summary>Dedicates a holder to a colour.</summary>
public sealed class CustomColoredHolderStateInitializer : HolderStateInitializer<CustomColoredHolder, CustomColoredHolderStateObject>;
