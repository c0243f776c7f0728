/*
 * Marks a car as blocking its holder's completion and keeps the flag IsConnectedBackIndex.
 */
namespace _Project.Scripts;

/// <summary>Hides a car's colour.</summary>
public sealed class HiddenUnit : GameUnitState, IMatchBlocker
{
    public HiddenUnit()
    {
    }

    public HiddenUnit(StateType type)
        : base(type)
    {
    }

    public bool IsConnectedBackIndex { get; set; }
}
