namespace Pebblemoor.Engine;

/// <summary>One job of a scene object. It is created, enabled and started, in that order, once its node is active in a scene.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _isCreated;
    private bool _isBeingDestroyed;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");

    public bool HasNode => _node is not null;

    /// <summary>The node of an interface component.</summary>
    public RectNode Rect => (RectNode)Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsInLoop { get; set; }

    /// <summary>Null while an object initialiser is still setting the component's properties.</summary>
    private protected Node? NodeOrNull => _node;

    /// <summary>Destroys this component and leaves its node.</summary>
    public void Remove()
    {
        Node.Detach(this);
        Destroy();
    }

    internal void AttachTo(Node node) => _node = node;

    internal void EnsureCreated()
    {
        if (!_isCreated && !_isBeingDestroyed && Node.IsActiveInHierarchy)
        {
            _isCreated = true;
            Run(Hook.Create);
        }
    }

    internal void RefreshEnabled()
    {
        var shouldRun = _isCreated && !_isBeingDestroyed && Enabled && Node.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            ComponentLoop.Join(this);
        }

        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Destroy()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        RefreshEnabled();
        if (_isCreated)
        {
            Run(Hook.Destroy);
        }

        MarkDestroyed();
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnApplicationPause(hook == Hook.Pause); break;
                case Hook.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Once, when the node first becomes active, even if the component is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every step, after the tweens and the waiting tasks.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }
}
