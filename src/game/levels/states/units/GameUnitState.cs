namespace _Project.Scripts;

/// <summary>A state that sits on a car.</summary>
public abstract class GameUnitState : BaseState
{
    protected GameUnitState()
    {
    }

    protected GameUnitState(StateType type)
        : base(type)
    {
    }

}
