/*
 * Links a state to its holder, which is null until the constructor or StateInitializer sets it
 * through SetHolder.
 */
using Newtonsoft.Json;

namespace _Project.Scripts;

/// <summary>A state that sits on a holder.</summary>
public abstract class HolderState : BaseState
{
    protected Holder? holder;

    protected HolderState()
    {
    }

    protected HolderState(StateType type)
        : base(type)
    {
    }

    protected HolderState(Holder holder, StateType type)
        : base(type) => SetHolder(holder);

    /// <summary>
    /// Left out of the JSON, which describes only the state.
    /// </summary>
    [JsonIgnore]
    public Holder? Holder => holder;

    public void SetHolder(Holder owner) => holder = owner;

    public override void PlayVFXAnimation()
    {
    }
}
