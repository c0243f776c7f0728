namespace _Project.Scripts;

// TODO(board): declared for the signals and the states.
public abstract class GameUnit : Component, IStateHolder<GameUnitState>
{
    public required Node visualsParentTransform;

    public List<GameUnitState> States { get; } = [];

    public bool IsCleared => States.Count == 0;

    public abstract void InitializeStates(GameUnitState[]? records);

    public abstract bool HasState(StateType type);

    public abstract T? GetState<T>()
        where T : class;
}
