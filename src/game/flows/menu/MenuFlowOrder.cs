namespace _GameCore.Modules.Menu;

/// <summary>Which of the menu's pop-ups may run (the creation order), and in what order they are shown.</summary>
public sealed class MenuFlowOrder : CommandFlowOrder<MenuFlowCommandType>
{
    public required List<MenuFlowCommandType> creationOrder { get; init; }

    public int GetCreationOrder(MenuFlowCommandType type) => CreationOrderExists(type) ? creationOrder.IndexOf(type) : creationOrder.Count;

    public bool CreationOrderExists(MenuFlowCommandType type) => creationOrder.Contains(type);
}
