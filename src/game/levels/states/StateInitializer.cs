namespace _Project.Scripts;

/// <summary>Attaches a state to its owner. Each kind's initializer then gives the state its visual.</summary>
public class StateInitializer
{
    public ItemType type;
    public List<StateInfo> infos = [];

    public virtual void Initialize<T>(IStateHolder<T> owner, T state)
        where T : BaseState
    {
        if (owner.States.Exists(held => held.type == state.type))
        {
            return;
        }

        owner.States.Add(state);
        switch (state, owner)
        {
            case (GameUnitState unitState, GameUnit unit):
                unitState.SetItem(unit);
                break;
            case (HolderState holderState, Holder holder):
                holderState.SetHolder(holder);
                break;
        }
    }

    public virtual HolderStateObject? GetGridStateObject(Holder holder, BaseState state) => null;

    protected static void Initialize(GameUnit unit, GameUnitState state)
    {
        if (!Initialized(unit, state))
        {
            unit.States.Add(state);
        }
    }

    protected static bool Initialized(GameUnit unit, GameUnitState state) => unit.HasState(state.type);

    /// <summary>The state still works without its visual, so the level stays playable.</summary>
    protected static void ReportMissingVisual(BaseState state) => Log.Error($"[States] No visual for the state {state.type}.");
}
