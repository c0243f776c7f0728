namespace _Project.Scripts;

/// <summary>Finds the descriptions and initializers of units. The first match in list order wins.</summary>
public sealed class GameUnitHelper : SingletonScriptableObject<GameUnitHelper>
{
    public required List<GameUnitCatalog> catalogs;

    public GameUnitCatalog? GetCatalog(ItemType type) => catalogs.Find(catalog => catalog.type == type);

    public GameUnitInfo? GetInfo(GameUnitID id) => GetCatalog(id.type)?.infos.Find(info => info.ID.Equals(id));

    public T? GetInfo<T>(GameUnitID id)
        where T : GameUnitInfo => GetInfo(id) as T;

    /// <summary>An entry is null where an info is of another kind; an unknown item type gives one null entry.</summary>
    public IEnumerable<T?> GetInfos<T>(ItemType type, Func<GameUnitInfo, bool>? predicate = null)
        where T : GameUnitInfo =>
        GetCatalog(type)?.infos.Where(info => predicate?.Invoke(info) ?? true).Select(info => info as T) ?? [null];

    public IEnumerable<T?> GetInfos<T>(ItemUsageType usage)
        where T : GameUnitInfo =>
        catalogs.SelectMany(catalog => catalog.infos).Where(info => info.usageType.HasFlag(usage)).Select(info => info as T);

    public GameUnitInitializer GetInitializer(GameUnitID id) => catalogs.First(catalog => catalog.type == id.type).initializer;
}
