namespace _Project.Scripts;

/// <summary>Closes a holder until enough others are completed.</summary>
public sealed class LockedHolder : HolderState, IDurabilityHolder, IInputBlocker, IGameUnitTransferBlocker
{
    public LockedHolder()
    {
    }

    public LockedHolder(StateType type)
        : base(type)
    {
    }

    public int Durability { get; set; }
}
