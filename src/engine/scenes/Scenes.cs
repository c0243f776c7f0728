namespace Pebblemoor.Engine;

/// <summary>The one open scene, the objects that outlive it, and the change to the next.</summary>
public static class Scenes
{
    private static IReadOnlyList<SceneDefinition> _definitions = [];
    private static SceneLoad? _load;

    /// <summary>Raised with the build index once a scene's components are enabled, before they start.</summary>
    public static event Action<int>? Loaded;

    public static int ActiveIndex { get; private set; }

    public static string ActiveName => _definitions[ActiveIndex].Name;

    /// <summary>The parent of the open scene's top-level objects.</summary>
    public static Node Root { get; private set; } = Node.LiveRoot("No scene");

    /// <summary>The parent of the objects that are kept across scenes.</summary>
    public static Node PersistentRoot { get; } = Node.LiveRoot("Kept across scenes");

    public static SceneLoad LoadAsync(int index) => _load = new SceneLoad(index);

    public static SceneLoad LoadAsync(string name) => LoadAsync(_definitions.Index().First(scene => scene.Item.Name == name).Index);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. PersistentRoot.GetAllInChildren<T>(includeInactive), .. Root.GetAllInChildren<T>(includeInactive)];

    internal static void OpenFirst(IReadOnlyList<SceneDefinition> definitions)
    {
        _definitions = definitions;
        Open(0);
    }

    internal static void AdvanceLoad()
    {
        if (_load is { Progress: < SceneLoad.ReadyProgress })
        {
            _load.Progress = SceneLoad.ReadyProgress;
        }
        else if (_load is { AllowActivation: true } load)
        {
            _load = null;
            Open(load.Index);
            ComponentLoop.StartNewComponents();
            load.Progress = 1;
        }
    }

    private static void Open(int index)
    {
        Root.Destroy();
        ActiveIndex = index;
        Time.MarkSceneLoaded();
        Root = new Node(ActiveName);
        _definitions[index].Build(Root);
        Root.BecomeLiveRoot();
        Loaded.Raise(index);
    }
}
