namespace _GameCore.Scripts;

/// <summary>The registry of every panel in the game.</summary>
public sealed class SO_PanelInitializer : SingletonScriptableObject<SO_PanelInitializer>
{
    private readonly Dictionary<Type, PanelInfo> panelInfoDictionary = [];

    public required IReadOnlyList<PanelInfo> panelInfos;

    public bool IsInitialized { get; private set; }

    /// <summary>Of two entries for one type, the first wins.</summary>
    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        foreach (var info in panelInfos)
        {
            panelInfoDictionary.TryAdd(info.Type, info);
        }

        IsInitialized = true;
    }

    /// <exception cref="KeyNotFoundException">No panel of that type is registered.</exception>
    public T GetPanel<T>() where T : Panel
    {
        Initialize();
        return (T)panelInfoDictionary[typeof(T)].Panel;
    }

    public bool DidPanelEverCreated(Type panelType) => panelInfoDictionary.GetValueOrDefault(panelType) is { IsInstantiated: true };
}
