namespace _Project.Scripts;

/// <summary>The padlock on a holder, painted in the colour of its keys.</summary>
public sealed class PadlockHolderStateObject : CountdownStateObject
{
    /// <summary>Arriving keys hang from this node.</summary>
    public required Node keyPoint;
    public required MeshRenderer meshRenderer;

    public override void Initialize(HolderState state, IStateHolder<HolderState> owner)
    {
        base.Initialize(state, owner);
        if (ColorData is { } color)
        {
            SetMaterial(color.holderMaterial);
        }
    }

    public void SetMaterial(Material material) => meshRenderer.Material = material;

    public async Task Destroy(float duration)
    {
        keyPoint.TweenScale(Vector3.Zero, duration).WithEase(Ease.OutBack);
        await Wait.Seconds(duration / 2);
        animator.OrNull()?.Enabled = true;
    }
}
