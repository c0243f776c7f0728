/*
 * Plays other tweens as steps of its own time line. Insert marks a step as nested, so Tweens no
 * longer advances it, and Show alone drives it through PlayTo and RewindTo. Steps stay sorted by
 * start time, which both directions of Show rely on.
 */
namespace Pebblemoor.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. A step reads its start value when its turn comes.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    private protected override Ease DefaultEase => Engine.Ease.Linear;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        // Goes behind steps with the same start, so equal starts play in the order they were
        // added.
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= atSeconds) + 1, (atSeconds, tween));
        _lastStart = atSeconds;
        // The step's length is read only here, so later changes to its delay or loops do not
        // count.
        Duration = Math.Max(Duration, atSeconds + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after a pause starts together with the pause.
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>
    /// An empty sequence has no length and so completes the first time it is played.
    /// </summary>
    public Sequence InsertCallback(float atSeconds, Action callback) => Insert(atSeconds, new Sequence().OnComplete(callback));

    /// <summary>
    /// Finished steps stay active so that they can be rewound; their kill callbacks run only now.
    /// </summary>
    private protected override void OnKilled() => _steps.ForEach(static step => step.Tween.Kill());

    private protected override void Show(float easedProgress, bool isRewinding)
    {
        var time = (double)easedProgress * Duration;
        if (isRewinding)
        {
            // Runs from last to first, so that where steps share a value the earliest has the
            // final say. Steps that ended before this time keep their end value.
            for (var i = _steps.Count - 1; i >= 0; i--)
            {
                if (time < _steps[i].Start + _steps[i].Tween.TotalDuration + Time.Tolerance)
                {
                    _steps[i].Tween.RewindTo(time - _steps[i].Start);
                }
            }

            return;
        }

        // A step's callback may kill this sequence, which must stop the pass.
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            _steps[i].Tween.PlayTo(time - _steps[i].Start);
        }
    }
}
