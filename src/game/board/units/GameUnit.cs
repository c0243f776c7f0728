/*
 * Holds the states of a board piece and the steps it shares with other pooled pieces.
 * GameUnitInitializer gives a unit its info first and then its states, which StatesHelper sets up
 * before it tries to activate the current one. Both Collect and OnStateFree remove the unit
 * through RemoveItem, and subclasses may override either.
 */
namespace _Project.Scripts;

/// <summary>A pooled piece on the board that can carry states.</summary>
public abstract class GameUnit : Component, IStateHolder<GameUnitState>, IPoolable
{
    /// <summary>Parent of all that is drawn; shakes move it.</summary>
    public required Node visualsParentTransform;

    /// <summary>Parent of the state visuals that are part of the template.</summary>
    public required Node statesParent;

    public required MeshRenderer meshRenderer;

    public ObjectType Type { get; set; }

    public bool IsInThePool { get; set; }

    public GameUnitInfo? info { get; private set; }

    /// <summary>Ordered by priority: the last state is the current one.</summary>
    public List<GameUnitState> States { get; } = [];

    public abstract GameUnitID ID { get; }

    public ItemType ItemType => ID.type;

    public virtual Vector3 Origin => Node.Position;

    public bool IsCleared => States.Count == 0;

    public bool HasTransferBlocker => States.Exists(state => state is IGameUnitTransferBlocker);

    public bool HasState(StateType type) => States.Exists(state => state.type == type);

    /// <summary>
    /// Searches from the lowest priority up, so of two matching states the one further from current
    /// is returned; null when none matches.
    /// </summary>
    public T? GetState<T>()
        where T : class => States.Find(state => state is T) as T;

    public void InitializeStates(GameUnitState[]? states)
    {
        if (!IsCleared)
        {
            var leftOver = string.Join(", ", States.Select(Describe));
            Log.Warning(
                $"[StateDebug] InitializeStates called on {Node.Name} but States is NOT empty! Count={States.Count}, States: {leftOver}");
        }

        // Leftover states are only logged above; they are dropped here so that they do not mix
        // with the new ones.
        States.Clear();
        StatesHelper.instance.InitializeStates(this, states);
        StatesHelper.instance.TryToActivateCurrentState(this);

        static string Describe(GameUnitState state) =>
            $"{state.type}(IsConnectedBack={(state as HiddenUnit)?.IsConnectedBackIndex.ToString() ?? "N/A"})";
    }

    public virtual void SetGameUnitInfo(GameUnitInfo? info) => this.info = info;

    public virtual void SetData(GameUnitData data)
    {
    }

    public void SetPosition(float x, float y, float z) => Node.Position = new Vector3(x, y, z);

    /// <summary>Turns the unit about the forward axis, in degrees.</summary>
    public void SetRotation(float angle) => Node.EulerAngles = Vector3.UnitZ * angle;

    public void RemoveItem() => this.ResetObject(removeFromActiveObjects: true);

    public virtual Task Collect()
    {
        RemoveItem();
        return Task.CompletedTask;
    }

    /// <summary>
    /// A shake moves only the visuals, so a test of Node alone would miss it.
    /// </summary>
    public virtual bool IsTweening() => Tweens.IsTweening(Node) || Tweens.IsTweening(visualsParentTransform);

    public virtual void OnStateFree()
    {
        // A selectable unit stays where it is; any other is removed at once.
        if (this is not ISelectableGameUnit)
        {
            RemoveItem();
        }
    }

    public virtual void OnSpawn()
    {
    }

    /// <summary>
    /// An override must call this one, or the listeners of the unit's states are not stopped.
    /// </summary>
    public virtual void OnReset() => StatesHelper.instance.StopAllStateListeners(this);
}
