namespace _Project.Scripts;

/// <summary>All that is known of one item type.</summary>
public sealed class GameUnitCatalog
{
    public required ItemType type;
    public required List<GameUnitInfo> infos;
    public required GameUnitInitializer initializer;
}
