/*
 * Shows the lock with its count, shakes it on request and plays the opening. Initialize starts the
 * delayed showing of the count, and Destroy hides it again before the animator runs. Shakes share
 * one sequence, so a new one first finishes the last.
 */
namespace _Project.Scripts;

/// <summary>The lock over a locked holder. As it opens, the holder's link to the road grows in.</summary>
public sealed class LockedHolderStateObject : CountdownStateObject
{
    public const string CloseAnimation = "Close_Animation";
    private const float SHAKE_SECONDS = 0.2f;

    public required SpriteRenderer spriteRenderer;
    public required Node connectObject;
    public Holder? holder;

    public override void Initialize(HolderState state, IStateHolder<HolderState> owner)
    {
        base.Initialize(state, owner);
        holder = state.Holder;
        SetDurabilityTextRotation().Forget();
    }

    public void Destroy(float duration)
    {
        durabilityText?.Node.SetActive(false);
        animator.Enabled = true;
        animator.SetTrigger(CloseAnimation);

        // Read before the scale is set to zero, or the tween would have no size to grow to.
        var fullScale = connectObject.LocalScale;
        connectObject.SetActive(true);
        connectObject.LocalScale = Vector3.Zero;
        connectObject.TweenScale(fullScale, duration).WithEase(Ease.OutCubic);
    }

    public async Task Shake(float power)
    {
        // Finishes a running shake first; otherwise rest could be read in mid-swing and the lock
        // would end up displaced.
        FeedbackSequence?.Complete();
        var rest = visualsParentTransform.LocalPosition;
        var swing = Vector3.UnitX * power;
        FeedbackSequence = new Sequence()
            .Append(visualsParentTransform.TweenLocalPosition(rest + swing, SHAKE_SECONDS / 4))
            .Append(visualsParentTransform.TweenLocalPosition(rest - swing, SHAKE_SECONDS / 2))
            .Append(visualsParentTransform.TweenLocalPosition(rest, SHAKE_SECONDS / 4));
        await FeedbackSequence.AsTask();
    }

    // The count stays hidden until it has had the time to turn towards the camera.
    private async Task SetDurabilityTextRotation()
    {
        durabilityText?.Node.SetActive(false);
        await Wait.Steps(2);
        // The text may have been destroyed during the wait, so it is checked again.
        durabilityText.OrNull()?.Node.SetActive(true);
    }
}
