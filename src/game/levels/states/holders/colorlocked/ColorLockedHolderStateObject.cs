namespace _Project.Scripts;

/// <summary>The cover that hides the lines of a colour-locked holder.</summary>
public sealed class ColorLockedHolderStateObject : CountdownStateObject
{
    public Holder? holder;
    public required Node holderLinesParent;

    public override void Initialize(HolderState state, IStateHolder<HolderState> owner)
    {
        base.Initialize(state, owner);
        holder = state.Holder;
        holderLinesParent.SetActive(false);
    }

    public void Destroy()
    {
        holderLinesParent.SetActive(true);
        animator.Enabled = true;
    }

    public override void OnReset()
    {
        base.OnReset();
    }

}
