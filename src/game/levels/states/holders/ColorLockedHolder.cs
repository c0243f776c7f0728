namespace _Project.Scripts;

/// <summary>Covers a holder until its colour is completed.</summary>
public sealed class ColorLockedHolder : HolderState, IColorHolder, IDurabilityHolder, IInputBlocker, IGameUnitTransferBlocker
{
    public ColorLockedHolder()
    {
    }

    public ColorLockedHolder(StateType type)
        : base(type)
    {
    }

    public ColorType ColorType { get; set; }

    public int Durability { get; set; }
}
