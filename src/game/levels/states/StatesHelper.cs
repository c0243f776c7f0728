/*
 * Manages the list of states that each holder or car owns, in which the last entry is the current
 * one. InitializeStates turns level records into live states and sorts them, and
 * TryToActivateCurrentState then lets the last one listen for its event. When that state is done,
 * CompleteState removes it and activates the one before it. The catalogs supply both the
 * initializer for each type and the order of precedence.
 */
namespace _Project.Scripts;

/// <summary>Builds, orders, activates and clears the states of holders and cars.</summary>
public sealed class StatesHelper : SingletonScriptableObject<StatesHelper>
{
    /// <summary>In order of precedence: of an owner's states, the one whose catalogue comes first is current first.</summary>
    public List<StatesCatalog> catalogs = [];

    public void InitializeStates<T>(IStateHolder<T> owner, T[]? records)
        where T : BaseState
    {
        if (records is null)
        {
            return;
        }

        foreach (var record in records)
        {
            // Records that yield no live state are skipped.
            if (CreateLiveState(owner, record) is { } state)
            {
                SetState(owner, state);
            }
        }

        // Sorted only after all are added, because initializers append. Nothing listens yet; that
        // takes a call to TryToActivateCurrentState.
        owner.States.Sort((a, b) => GetStatePriority(a.type) - GetStatePriority(b.type));
    }

    public void SetState<T>(IStateHolder<T> owner, BaseState state)
        where T : BaseState
    {
        if (state.ID is null || GetInitializer(state.ID) is not { } initializer)
        {
            Log.Error($"[States] No initializer for the state {state.type}.");
            return;
        }

        // The cast throws if a car's state is given to a holder, or the reverse.
        initializer.Initialize(owner, (T)state);
    }

    public bool TryToActivateCurrentState<T>(IStateHolder<T> owner)
        where T : BaseState
    {
        if (owner.States is not [.., var current])
        {
            return false;
        }

        current.StartListening();
        return true;
    }

    /// <summary>
    /// Runs the initializer again on the current state. Its type is already held, so it is not
    /// added twice, but a holder state's visual is set up afresh. The owner must have at least one
    /// state, or the index throws.
    /// </summary>
    public void UpdateState<T>(IStateHolder<T> owner)
        where T : BaseState => SetState(owner, owner.States[^1]);

    public void CompleteState<T>(IStateHolder<T> owner)
        where T : BaseState
    {
        if (owner.States is not [.., var current] || !TryToClearState(owner, current))
        {
            return;
        }

        // The finished state is already gone, so the last entry is now the next state in
        // precedence. With none left this does nothing.
        TryToActivateCurrentState(owner);
        if (owner.IsCleared)
        {
            GameplaySignal.OnCompleteState.Raise();
        }

        // A car has no outline of its own to refresh here, so the holder above it in the node tree
        // is used.
        var holder = owner is GameUnit unit ? unit.Node.GetInParent<Holder>() : owner as Holder;
        holder?.RefreshOutline();
    }

    public bool TryToClearState<T>(IStateHolder<T> owner, BaseState state)
        where T : BaseState
    {
        // Matched by type, so the state that is held gets cleared even if the caller passes
        // another instance.
        var index = owner.States.FindIndex(held => held.type == state.type);
        if (index < 0)
        {
            return false;
        }

        var cleared = owner.States[index];
        cleared.StopListening();
        owner.States.RemoveAt(index);
        cleared.RemoveStateObject();
        return true;
    }

    /// <summary>
    /// Drops all states at once, without switching off their visuals or raising a signal. A null
    /// owner is ignored.
    /// </summary>
    public void StopAllStateListeners<T>(IStateHolder<T>? owner)
        where T : BaseState
    {
        owner?.States.ForEach(state => state.StopListening());
        owner?.States.Clear();
    }

    public StateInitializer? GetInitializer(StateID id) => GetCatalog(id.stateType)?.initializers.FirstOrDefault();

    public StateInitializer? GetInitializer(GameUnitState state, ItemType itemType) =>
        GetCatalog(state.type)?.GetInitializer(state, itemType);

    public T? GetInitializer<T>(StateID id)
        where T : StateInitializer => GetInitializer(id) as T;

    public T? GetInitializer<T>(GameUnitState state, ItemType itemType)
        where T : StateInitializer => GetInitializer(state, itemType) as T;

    /// <summary>
    /// Makes a new state bound to its owner. A null record, or a pair that does not belong together
    /// such as a HiddenUnit on a Holder, gives null.
    /// </summary>
    private static BaseState? CreateLiveState(object owner, BaseState? record) => (owner, record) switch
    {
        (GameUnit unit, HiddenUnit hidden) => new HiddenUnit(unit, hidden),
        (GameUnit unit, KeyHolderUnit key) => new KeyHolderUnit(unit, key),
        (GameUnit unit, FrozenUnit frozen) => new FrozenUnit(unit, frozen),
        (Holder holder, LockedHolder locked) => new LockedHolder(holder, locked),
        (Holder holder, ColorLockedHolder covered) => new ColorLockedHolder(holder, covered),
        (Holder holder, CustomColoredHolder dedicated) => new CustomColoredHolder(holder, dedicated),
        (Holder holder, PadlockHolder padlock) => new PadlockHolder(holder, padlock),
        _ => null,
    };

    private StatesCatalog? GetCatalog(StateType type) => catalogs.Find(catalog => catalog.type == type);

    /// <summary>
    /// Earlier catalogs get higher numbers, so an ascending sort puts them last, where the current
    /// state is read. With three catalogs the first gives 3 and the third 1; a type without a
    /// catalog gives 0 and becomes current last.
    /// </summary>
    private int GetStatePriority(StateType type) => GetCatalog(type) is { } catalog ? catalogs.Count - catalogs.IndexOf(catalog) : 0;
}
