namespace _Project.Scripts;

/// <summary>The cover that hides the lines of a colour-locked holder.</summary>
public sealed class ColorLockedHolderStateObject : CountdownStateObject
{
    public Holder? holder;
    public required SpriteRenderer spriteRenderer;
    public required Node holderLinesParent;

    public override void Initialize(HolderState state, IStateHolder<HolderState> owner)
    {
        base.Initialize(state, owner);
        holder = state.Holder;
        SetSpriteRenderer(ColorData);
        holderLinesParent.SetActive(false);
    }

    public void Destroy()
    {
        holderLinesParent.SetActive(true);
        spriteRenderer.Enabled = false;
        animator.Enabled = true;
    }

    public override void OnReset()
    {
        base.OnReset();
        spriteRenderer.SetAlpha(1);
    }

    private void SetSpriteRenderer(ColorData? colorData)
    {
        if (holder is not StandardHolderController)
        {
            return;
        }

        // The sprite floats above the holder; for each way it can face, a shift brings it back over the middle.
        var position = spriteRenderer.Node.LocalPosition;
        spriteRenderer.Node.LocalPosition = MathEx.Wrap(MathEx.RoundToInt(holder.Node.EulerAngles.Y), 360) switch
        {
            270 => position with { X = -0.75f, Z = -0.33f },
            90 => position with { X = 0.8f, Z = 0 },
            0 => position with { X = 0, Z = -0.58f },
            _ => position,
        };
        spriteRenderer.Sprite = colorData?.coverSprite ?? spriteRenderer.Sprite;
    }
}
