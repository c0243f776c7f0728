namespace _Project.Scripts;

/// <summary>What a player sees of a state.</summary>
public abstract class BaseStateObject : Component, IPoolable
{
    public required StateInfo stateInfo;

    public ObjectType Type { get; set; }

    public bool IsInThePool { get; set; }

    public StateType StateType => stateInfo.type;

    public virtual void OnSpawn()
    {
    }

    public virtual void OnReset()
    {
    }

    public virtual void SetState(bool isActive) => Node.SetActive(isActive);
}

/// <summary>A visual that knows the state it shows.</summary>
public abstract class BaseStateObject<T> : BaseStateObject
    where T : BaseState
{
    public T? State { get; private set; }

    /// <summary>The colour of the state shown, or none for a state without one.</summary>
    public ColorType ColorType => (State as IColorHolder)?.ColorType ?? ColorType.None;

    protected ColorData? ColorData => SO_ColorCatalog.instance.GetColorData(ColorType);

    public virtual void Initialize(T state, IStateHolder<T> owner) => State = state;
}
