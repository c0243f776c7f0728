/*
 * Shows a countdown state's number on its holder. Initialize switches the visual on and fades in
 * the first count, later counts arrive through SetDurability, and Hit plays a short squash.
 */
namespace _Project.Scripts;

/// <summary>The visual of a holder state that shows a count and opens at zero.</summary>
public abstract class CountdownStateObject : HolderStateObject
{
    private const float COUNT_FADE_SECONDS = 0.5f;
    private const float SQUASH_STEP_SECONDS = 0.1f;

    public WorldText? durabilityText;
    public required Node visualsParentTransform;
    public required Animator animator;

    protected Sequence? FeedbackSequence { get; set; }

    public override void Initialize(HolderState state, IStateHolder<HolderState> owner)
    {
        base.Initialize(state, owner);
        // The cast requires a CountdownHolderState; any other holder state throws.
        SetDurability(((CountdownHolderState)state).Durability);
    }

    public void SetDurability(int durability) => durabilityText?.FadeInCount(durability, COUNT_FADE_SECONDS);

    public void Hit()
    {
        // Finishes a squash still running, so that two never scale the same node at once.
        FeedbackSequence?.Complete();
        FeedbackSequence = new Sequence()
            .Append(visualsParentTransform.TweenScale(new Vector3(0.95f, 1.1f, 1), SQUASH_STEP_SECONDS))
            .Append(visualsParentTransform.TweenScale(new Vector3(1.1f, 0.95f, 1), SQUASH_STEP_SECONDS))
            .Append(visualsParentTransform.TweenScale(Vector3.One, SQUASH_STEP_SECONDS).WithEase(Ease.OutBack));
    }

    public override void SetState(bool isActive)
    {
        if (!isActive)
        {
            // Running tweens are stopped before the nodes are switched off.
            Tweens.Kill(Node);
            if (durabilityText is not null)
            {
                Tweens.Kill(durabilityText.Node);
            }
        }

        base.SetState(isActive);
        durabilityText?.Node.SetActive(isActive);
    }

    /// <summary>
    /// A fade that was killed midway would otherwise leave the text partly transparent.
    /// </summary>
    public override void OnReset() => durabilityText?.SetAlpha(1);
}
