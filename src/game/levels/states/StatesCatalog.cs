/*
 * Picks the initializer whose item type matches, else the first in the list, or null when the list
 * is empty.
 */
namespace _Project.Scripts;

/// <summary>The initializers of one kind of state.</summary>
public sealed class StatesCatalog
{
    public required StateType type;
    public List<StateInitializer> initializers = [];

    public StateInitializer? GetInitializer(GameUnitState state, ItemType itemType) =>
        initializers.Find(initializer => initializer.type == itemType) ?? initializers.FirstOrDefault();
}
