/*
 * Connects a holder state with the visual already present among its holder's child nodes.
 * Initialize attaches the state through the base class, then SetStateObject links the two, or logs
 * an error if no visual is found.
 */
namespace _Project.Scripts;

/// <summary>Attaches a holder state and switches on the visual that its holder carries for it.</summary>
public abstract class HolderStateInitializer<TState, TVisual> : StateInitializer
    where TState : HolderState
    where TVisual : HolderStateObject
{
    public override void Initialize<T>(IStateHolder<T> owner, T state)
    {
        // Adds nothing if the type is already held, yet the visual is still set below, which
        // StatesHelper.UpdateState relies on.
        base.Initialize(owner, state);
        if (owner is Holder holder && state is TState ownState)
        {
            SetStateObject(holder, ownState);
        }
    }

    public StateInfo? GetInfo() => infos.FirstOrDefault();

    /// <summary>
    /// Falls back to the first info when none has this exact count.
    /// </summary>
    public StateInfo? GetInfo(int durability) => infos.Find(info => (info as HolderStateInfo)?.Durability == durability) ?? GetInfo();

    /// <summary>
    /// Inactive nodes are searched too, since unused visuals are switched off.
    /// </summary>
    public override HolderStateObject? GetGridStateObject(Holder holder, BaseState state) =>
        state is TState && GetInfo() is not null ? holder.Node.GetInChildren<TVisual>(includeInactive: true) : null;

    public void SetStateObject(Holder holder, TState state)
    {
        if (GetGridStateObject(holder, state) is not { } visual)
        {
            ReportMissingVisual(state);
            return;
        }

        state.SetStateObject(visual);
        visual.Initialize(state, holder);
    }
}
