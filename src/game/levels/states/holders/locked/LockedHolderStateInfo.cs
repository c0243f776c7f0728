namespace _Project.Scripts;

/// <summary>Describes a lock at one count.</summary>
public sealed class LockedHolderStateInfo : HolderStateInfo
{
    public override bool IsSameState(object? other) => other is LockedHolder state && state.Durability == Durability;
}
