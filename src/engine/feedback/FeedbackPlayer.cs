namespace Pebblemoor.Engine;

/// <summary>Plays a set of effects together, each from its own start time, in game time.</summary>
public sealed class FeedbackPlayer(params Feedback[] effects) : Component
{
    private Sequence? _playing;

    public bool PlaysOnEnable { get; init; }

    /// <summary>Seconds until the last effect has ended.</summary>
    public float TotalDuration { get; } = effects.Select(effect => effect.Start + effect.Seconds).DefaultIfEmpty().Max();

    /// <summary>Starts from the beginning. Effects that begin later show their start state at once.</summary>
    public void Play()
    {
        Stop();

        // Of two effects on one thing, the earlier decides how it looks until its turn.
        foreach (var effect in effects.OrderByDescending(effect => effect.Start))
        {
            effect.Show?.Invoke(0);
        }

        _playing = new Sequence().BoundTo(this).OnKill(ShowEnd);
        foreach (var effect in effects)
        {
            var step = Tweens.Between(0, 1, effect.Seconds, t => effect.Show?.Invoke(t));
            _playing.Insert(effect.Start, step.WithEase(effect.Ease));
        }
    }

    /// <summary>Jumps to the end state, so that nothing is left half shown.</summary>
    public void Stop() => _playing?.Kill();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void ShowEnd()
    {
        foreach (var effect in effects.OrderBy(effect => effect.Start + effect.Seconds))
        {
            effect.Show?.Invoke(1);
        }
    }
}
