namespace Pebblemoor.Engine;

/// <summary>A change over time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it over.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private TaskCompletionSource? _ended;
    private double _elapsed;
    private bool _hasBegun;
    private bool _hasStarted;
    private int _loop;

    private protected Tween() => Tweens.Register(this);

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds of the delay and all loops. An endless tween counts one loop.</summary>
    public float TotalDuration => Delay + Duration * Math.Max(1, Loops);

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal Ease? Ease { get; set; }

    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;

    internal Curve? EaseCurve { get; set; }

    internal bool UsesRealTime { get; set; }

    internal bool IsNested { get; set; }

    internal object? Target { get; set; }

    internal SceneObject? Owner { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    private protected abstract Ease DefaultEase { get; }

    private bool IsOrphaned => Owner is { IsDestroyed: true } || Target is SceneObject { IsDestroyed: true };

    /// <summary>Ends the tween where it is, without its completion callback; or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Loops != Forever)
        {
            PlayTo(double.MaxValue);
        }

        if (IsActive)
        {
            IsActive = false;
            OnKilled();
            Killed.Raise();
            _ended?.SetResult();
        }
    }

    public void Complete() => Kill(complete: true);

    /// <summary>Ends normally when the tween completes or is killed. Cancelling the token kills (or completes) the tween.</summary>
    public Task AsTask(CancellationToken token = default, bool completeOnCancel = false)
    {
        if (!IsActive)
        {
            return Task.CompletedTask;
        }

        _ended ??= new TaskCompletionSource();
        if (token.CanBeCanceled)
        {
            var registration = token.Register(() => Kill(completeOnCancel));
            Killed += () => registration.Unregister();
        }

        return _ended.Task;
    }

    internal void Advance()
    {
        PlayTo(_elapsed += UsesRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        if (IsComplete)
        {
            Kill();
        }
    }

    /// <summary>Plays forward to a time counted from before the delay, with callbacks.</summary>
    internal void PlayTo(double time)
    {
        if (!IsActive || IsComplete)
        {
            return;
        }

        if (IsOrphaned)
        {
            Kill();
            return;
        }

        try
        {
            if (time + Time.Tolerance >= Delay)
            {
                Play(Math.Max(0, time - Delay));
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            Kill();
        }
    }

    /// <summary>Shows an earlier time, without callbacks, for a sequence that loops.</summary>
    internal void RewindTo(double time)
    {
        if (_hasBegun && IsActive)
        {
            IsComplete = false;
            (_loop, var progress) = Locate(Math.Max(0, time - Delay));
            Show(Eased(progress), isRewinding: true);
        }
    }

    /// <summary>Called once, when the delay is over: the moment to read a start value.</summary>
    private protected virtual void Begin() { }

    private protected virtual void OnKilled() { }

    private protected abstract void Show(float easedProgress, bool isRewinding);

    private void Play(double time)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Started.Raise();
            Begin();
            _hasBegun = true;
        }

        var (loop, progress) = Locate(time);
        if (loop != _loop && IsActive)
        {
            Show(RunsBackwards(_loop) ? 0 : 1, RunsBackwards(_loop));
            Show(RunsBackwards(loop) ? 1 : 0, isRewinding: true);
            _loop = loop;
        }

        if (IsActive)
        {
            Show(Eased(progress), RunsBackwards(loop));
            Updated.Raise();
        }

        if (IsActive && !IsComplete && HasEndedAt(time))
        {
            IsComplete = true;
            Completed.Raise();
        }
    }

    private bool HasEndedAt(double time) => Loops != Forever && time + Time.Tolerance >= (double)Duration * Loops;

    private bool RunsBackwards(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private (int Loop, float Progress) Locate(double time)
    {
        var (loop, progress) = HasEndedAt(time) || Duration <= 0
            ? (Math.Max(0, Loops - 1), 1f)
            : ((int)(time / Duration), (float)(time % Duration / Duration));
        return (loop, RunsBackwards(loop) ? 1 - progress : progress);
    }

    private float Eased(float progress) =>
        EaseCurve?.Evaluate(progress) ?? (progress is 0 or 1 ? progress : (Ease ?? DefaultEase).Evaluate(progress, Overshoot));
}
