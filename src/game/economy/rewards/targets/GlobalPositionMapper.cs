namespace _GameCore.Modules.Economy;

/// <summary>Forwards to the mapper of the open scene. Without one there are no targets, and none to remove.</summary>
public sealed class GlobalPositionMapper : IPositionMapper
{
    private LocalPositionMapper? localMapper;

    public bool HasLocalMapper => localMapper.OrNull() is not null;

    public PositionTarget? DefaultTarget => localMapper.OrNull()?.DefaultTarget;

    public List<PositionTarget> CustomTargets => localMapper.OrNull()?.CustomTargets ?? [];

    public Node? GetTarget(InventoryItemType type) => localMapper.OrNull()?.GetTarget(type).OrNull();

    public void SetLocalPositionMapper(LocalPositionMapper mapper) => localMapper = mapper;
}
