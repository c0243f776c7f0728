namespace Pebblemoor.Engine;

/// <summary>An object in the scene tree. A new one is detached: nothing on it runs until it has a live parent.</summary>
public partial class Node(string name) : SceneObject
{
    private static readonly Queue<Node> Doomed = [];

    private readonly List<Node> _children = [];
    private bool _isLiveRoot;
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;

    /// <summary>From 0 to 31. Cameras, ray queries and the outline choose objects by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public bool IsActiveSelf { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children. In the interface, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    public Node AddChild(string name) => AddChild(new Node(name));

    public Node AddChild(string name, Vector3 localPosition) => AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Adopts a node with its local transform as it stands.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Moves the node under another, or with null to the top level of the open scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Scenes.Root;
        if (parent == Parent || _isBeingDestroyed)
        {
            return;
        }

        if (parent.IsInside(this))
        {
            throw new InvalidOperationException($"{Name} cannot become a child of itself.");
        }

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        LeaveParent();
        Parent = parent;
        parent._children.Add(this);
        InvalidateWorld();
        OnParentChanged();
        if (keepWorld)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        parent.OnChildrenChanged();
        RefreshActivity();
    }

    public void SetActive(bool active)
    {
        if (active != IsActiveSelf)
        {
            IsActiveSelf = active;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void KeepAcrossScenes() => SetParent(Scenes.PersistentRoot);

    /// <summary>Whether this is the given node or lies anywhere below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>Disables, then destroys, the node and everything below it, at once.</summary>
    public void Destroy()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
        {
            component.Destroy();
        }

        DestroyChildren();
        LeaveParent();
        MarkDestroyed();
    }

    /// <summary>Destroys the node at the end of this step.</summary>
    public void DestroyLater() => Doomed.Enqueue(this);

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            // A sibling's handler may have moved it to safety meanwhile.
            if (child.Parent == this)
            {
                child.Destroy();
            }
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node LiveRoot(string name) => new(name) { _isLiveRoot = true, IsActiveInHierarchy = true };

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node))
        {
            node.Destroy();
        }
    }

    internal void BecomeLiveRoot()
    {
        _isLiveRoot = true;
        RefreshActivity();
    }

    private protected virtual void OnParentChanged() { }

    private protected virtual void OnChildrenChanged() { }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void RefreshActivity()
    {
        List<Component>? affected = null;
        SpreadActivity(ref affected);

        // All are created before any is enabled, so an enable handler finds its neighbours ready.
        affected?.ForEach(static component => component.EnsureCreated());
        affected?.ForEach(static component => component.RefreshEnabled());
    }

    private void SpreadActivity(ref List<Component>? affected)
    {
        var active = IsActiveSelf && !_isBeingDestroyed && (Parent?.IsActiveInHierarchy ?? _isLiveRoot);
        if (active == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = active;
        (affected ??= []).AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity(ref affected);
        }
    }
}
