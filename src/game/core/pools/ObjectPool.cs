namespace _GameCore.Scripts;

/// <summary>The objects of one kind. It grows when empty, and hands out first what came back last.</summary>
public sealed class ObjectPool
{
    private readonly Stack<IPoolable> objects = [];
    private readonly HashSet<IPoolable> activeObjects = [];
    private readonly PoolPreset _preset;

    public ObjectPool(PoolPreset preset, Node owner)
    {
        _preset = preset;
        PoolParent = owner.AddChild(preset.type.ToString());
        for (var i = 0; i < preset.initialSize; i++)
        {
            objects.Push(CreateIdle());
        }
    }

    public Node PoolParent { get; }

    /// <summary>A specimen to read sizes and settings from; it never enters a scene.</summary>
    public IPoolable poolObject => field ??= Build();

    public int Count => objects.Count;

    public int ActiveCount => activeObjects.Count;

    public IPoolable Pull(Node? parent = null, Vector3? position = null, Vector3? scale = null, Vector3? rotation = null)
    {
        var obj = objects.TryPop(out var idle) ? idle : CreateIdle();
        var node = obj.Node;
        var liveParent = parent.OrNull();
        obj.IsInThePool = false;
        node.SetParent(liveParent ?? PoolParent, keepWorld: false);
        node.LocalScale = scale ?? Vector3.One;
        node.LocalEulerAngles = rotation ?? Vector3.Zero;
        node.LocalPosition = Vector3.Zero;
        if (position is { } worldPosition)
        {
            node.Position = worldPosition;
        }

        node.SetActive(true);
        if (!activeObjects.Add(obj))
        {
            ReportDuplicate(obj);
        }

        obj.OnSpawn();
        return obj;
    }

    public void Push(IPoolable obj, bool removeFromActiveObjects = true)
    {
        if (removeFromActiveObjects)
        {
            activeObjects.Remove(obj);
        }

        // An object that went down with its parent can't be used again.
        if (obj.IsInThePool || obj.Node.IsDestroyed)
        {
            return;
        }

        if (objects.Contains(obj))
        {
            ReportDuplicate(obj);
            return;
        }

        // Marked first and stacked last: resetting may resume a task that hands this object back again, or asks for one.
        obj.IsInThePool = true;
        obj.OnReset();
        obj.Node.SetActive(false);
        obj.Node.SetParent(PoolParent, keepWorld: false);
        obj.Node.LocalPosition = Vector3.Zero;
        obj.Node.Rotation = Quaternion.Identity;
        objects.Push(obj);
    }

    /// <summary>Takes back everything that was handed out.</summary>
    public void Reset()
    {
        foreach (var obj in activeObjects.ToArray())
        {
            Push(obj);
        }
    }

    private static void ReportDuplicate(IPoolable obj) => Log.Error("BUG: Trying to add the same object ->", obj.Type, obj: obj.Node);

    private IPoolable Build()
    {
        var obj = _preset.obj();
        obj.Type = _preset.type;
        return obj;
    }

    private IPoolable CreateIdle()
    {
        var obj = Build();
        obj.IsInThePool = true;
        obj.Node.SetActive(false);
        obj.Node.SetParent(PoolParent, keepWorld: false);
        return obj;
    }
}
