namespace _Project.Scripts;

/// <summary>Puts a colour lock on a holder.</summary>
public sealed class ColorLockedHolderStateInitializer : HolderStateInitializer<ColorLockedHolder, ColorLockedHolderStateObject>;
