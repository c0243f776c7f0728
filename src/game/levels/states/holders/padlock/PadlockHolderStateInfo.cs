namespace _Project.Scripts;

/// <summary>Describes a padlock at one count.</summary>
public sealed class PadlockHolderStateInfo : HolderStateInfo
{
    public override bool IsSameState(object? other) => other is PadlockHolder state && state.Durability == Durability;
}
