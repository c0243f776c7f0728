namespace _Project.Scripts;

/// <summary>Puts a lock on a holder.</summary>
public sealed class LockedHolderStateInitializer : HolderStateInitializer<LockedHolder, LockedHolderStateObject>;
