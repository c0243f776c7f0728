/*
 * Compares states by type alone; the type also feeds the hash, so it must not change while the id
 * is a dictionary key.
 */
namespace _Project.Scripts;

/// <summary>Identifies a kind of state.</summary>
public sealed class StateID(StateType stateType) : BaseID
{
    public StateType stateType = stateType;

    public override IDType idType => IDType.StateID;

    public override string LogKey => stateType.ToString();

    public override bool Equals(object? obj) => obj is StateID other && other.stateType == stateType;

    public override int GetHashCode() => (int)stateType;
}
