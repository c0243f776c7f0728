namespace _Project.Scripts;

// TODO(board): declared for the signals and the states.
public abstract class Holder : Component, IStateHolder<HolderState>
{
    public List<HolderState> States { get; } = [];

    public bool IsCleared => States.Count == 0;

    public abstract void InitializeStates(HolderState[]? records);

    public abstract void RefreshOutline();
}
