namespace _Project.Scripts;

/// <summary>Describes a colour lock at one count.</summary>
public sealed class ColorLockedHolderStateInfo : HolderStateInfo
{
    public override bool IsSameState(object? other) => other is ColorLockedHolder state && state.Durability == Durability;
}
