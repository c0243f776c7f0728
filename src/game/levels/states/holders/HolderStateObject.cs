namespace _Project.Scripts;

/// <summary>The visual of a holder state. It is not pooled: a holder carries one of each kind, switched off.</summary>
public class HolderStateObject : BaseStateObject<HolderState>
{
    public override void Initialize(HolderState state, IStateHolder<HolderState> owner)
    {
        base.Initialize(state, owner);
        SetState(true);
    }

    public virtual void Play()
    {
    }
}
