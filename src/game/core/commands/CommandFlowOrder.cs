namespace _GameCore.Scripts;

/// <summary>Which steps of a flow may run, and in what order.</summary>
public abstract class CommandFlowOrder<T>
    where T : struct, Enum
{
    public required List<T> executionOrder { get; init; }

    /// <summary>The step's position; a step that is not listed comes after all that are.</summary>
    public int GetExecutionOrder(T type) => executionOrder.IndexOf(type) is >= 0 and var position ? position : executionOrder.Count;

    public bool ExecutionOrderExists(T type) => executionOrder.Contains(type);
}
