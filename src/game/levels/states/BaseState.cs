namespace _Project.Scripts;

/// <summary>An obstacle on a holder or a car: a record in a level file, or its live copy on the board.</summary>
public abstract class BaseState
{
    public StateType type;
    public StateID? ID;

    protected BaseState()
    {
    }

    protected BaseState(StateType type)
    {
        this.type = type;
        ID = new StateID(type);
    }
}
