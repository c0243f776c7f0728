namespace _Project.Scripts;

/// <summary>Puts a padlock on a holder.</summary>
public sealed class PadlockHolderStateInitializer : HolderStateInitializer<PadlockHolder, PadlockHolderStateObject>;
