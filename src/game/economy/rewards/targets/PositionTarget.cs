namespace _GameCore.Modules.Economy;

/// <summary>The point that rewards of some item types fly to.</summary>
public sealed class PositionTarget(Node transform, params InventoryItemType[] types)
{
    public readonly Node transform = transform;
    public readonly List<InventoryItemType> types = [.. types];
}
