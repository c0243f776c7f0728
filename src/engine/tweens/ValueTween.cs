namespace Pebblemoor.Engine;

/// <summary>Moves one value from where it is when the tween begins to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _mix;
    private Func<T> _get;
    private Func<T, T> _endFrom;
    private Func<T, T, float>? _distance;
    private (T Start, T End) _span;

    /// <param name="mix">The value at a progress, which an ease may carry beyond 0 and 1.</param>
    public ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix)
    {
        (_get, _set, _mix) = (get, set, mix);
        _endFrom = _ => end;
        Duration = Math.Max(0, seconds);
    }

    private protected override Ease DefaultEase => Engine.Ease.OutQuad;

    /// <summary>Starts at the given value, which is shown at once.</summary>
    public ValueTween<T> From(T start)
    {
        _get = () => start;
        _set(start);
        return this;
    }

    internal ValueTween<T> OffsetBy(Func<T, T, T> add)
    {
        var offset = _endFrom;
        _endFrom = start => add(start, offset(start));
        return this;
    }

    internal ValueTween<T> MeasuredBy(Func<T, T, float> distance)
    {
        _distance = distance;
        return this;
    }

    private protected override void Begin()
    {
        var start = _get();
        _span = (start, _endFrom(start));
        if (_distance is not null && Duration > 0)
        {
            Duration = _distance(start, _span.End) / Duration;
        }
    }

    private protected override void Show(float easedProgress, bool isRewinding) => _set(_mix(_span.Start, _span.End, easedProgress));
}
