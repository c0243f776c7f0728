namespace _Project.Scripts;

/// <summary>A state that answers a refused tap.</summary>
public interface INegativeFeedbackAnimationHolder
{
    Sequence? FeedbackSequence { get; set; }

    void PlayFeedbackAnimation(GameUnit unit) => Wiggle(this, unit);

    /// <summary>Shakes the unit's visuals and leaves them where they were.</summary>
    protected static void Wiggle(INegativeFeedbackAnimationHolder state, GameUnit unit)
    {
        const float stepSeconds = 0.05f;
        state.FeedbackSequence?.Complete();
        var visuals = unit.visualsParentTransform;
        var rest = visuals.Position;
        state.FeedbackSequence = new Sequence()
            .Append(visuals.TweenPosition(rest + new Vector3(0.1f, 0, 0.05f), stepSeconds).WithEase(Ease.Linear))
            .Append(visuals.TweenPosition(rest, stepSeconds).WithEase(Ease.Linear))
            .WithLoops(2, LoopType.Yoyo);
    }
}
