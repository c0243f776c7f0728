namespace _Project.Scripts;

/// <summary>Describes one kind of unit: where it is used, its icons and its pool.</summary>
public abstract class GameUnitInfo
{
    public required ItemUsageType usageType;
    public required Func<GameUnit> template;
    public List<IconInfo> iconInfos = [];
    public ObjectType? poolObjectType;

    public abstract GameUnitID ID { get; }

    public ObjectType PoolObjectType => poolObjectType ??= template().Type;

    /// <summary>The icon for that place, or else the first one.</summary>
    public Sprite? GetIcon(ItemIconType iconType) =>
        (iconInfos.Find(info => info.iconType == iconType) ?? iconInfos.FirstOrDefault())?.icon;
}
