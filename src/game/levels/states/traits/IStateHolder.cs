namespace _Project.Scripts;

/// <summary>The owner of an ordered list of states, of which the last is the current one.</summary>
public interface IStateHolder<T>
    where T : BaseState
{
    List<T> States { get; }

    bool IsCleared { get; }

    void InitializeStates(T[]? records);
}
