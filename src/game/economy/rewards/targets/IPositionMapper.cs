namespace _GameCore.Modules.Economy;

/// <summary>Tells where a reward flies at this moment.</summary>
public interface IPositionMapper
{
    PositionTarget? DefaultTarget { get; }

    /// <summary>The first one that lists an item type receives it.</summary>
    List<PositionTarget> CustomTargets { get; }

    Node? GetTarget(InventoryItemType type);

    Node? GetTarget(InventoryItem item) => GetTarget(item.itemType);

    void RegisterAdditionalPositionTarget(PositionTarget target) => CustomTargets.Insert(0, target);

    void RemoveAdditionalPositionTarget(PositionTarget target) => CustomTargets.Remove(target);
}
