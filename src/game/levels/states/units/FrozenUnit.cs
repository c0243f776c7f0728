/*
 * Keeps a plain count on a car and, through its marker interfaces, blocks transfer and matching.
 */
namespace _Project.Scripts;

/// <summary>Ice around a car.</summary>
public sealed class FrozenUnit : GameUnitState, IDurabilityHolder, IMatchBlocker, IGameUnitTransferBlocker
{
    public FrozenUnit()
    {
    }

    public FrozenUnit(StateType type)
        : base(type)
    {
    }

    public int Durability { get; set; }
}
