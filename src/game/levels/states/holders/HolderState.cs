namespace _Project.Scripts;

/// <summary>A state that sits on a holder.</summary>
public abstract class HolderState : BaseState
{
    protected HolderState()
    {
    }

    protected HolderState(StateType type)
        : base(type)
    {
    }

}
