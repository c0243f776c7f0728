/*
 * Keeps the colour and remaining count of a closed holder, and marks through its interfaces that
 * it blocks input and transfers.
 */
namespace _Project.Scripts;

/// <summary>Closes a holder until enough keys arrive.</summary>
public sealed class PadlockHolder : HolderState, IColorHolder, IInputBlocker, IGameUnitTransferBlocker
{
    public PadlockHolder()
    {
    }

    public PadlockHolder(StateType type)
        : base(type)
    {
    }

    public ColorType ColorType { get; set; }

    public int Durability { get; set; }
}
