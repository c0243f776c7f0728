namespace Pebblemoor.Engine;

/// <summary>The settings of a tween, chained after making it. Set timing before adding the tween to a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithEase(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            (tween.Ease, tween.Overshoot) = (ease, overshoot);
            return tween;
        }

        public T WithEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <param name="count">How often it plays in all, or <see cref="Tween.Forever"/>.</param>
        public T WithLoops(int count, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (count < 0 ? Tween.Forever : Math.Max(1, count), type);
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime(bool realTime = true)
        {
            tween.UsesRealTime = realTime;
            return tween;
        }

        /// <summary>Names what <see cref="Tweens.Kill"/> finds the tween by.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Dies with a node or component.</summary>
        public T BoundTo(SceneObject owner)
        {
            tween.Owner = owner;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs at the very end, whether the tween completed or was cut short.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }

    /// <summary>Reads the end value as an offset from the start.</summary>
    public static ValueTween<float> Relative(this ValueTween<float> tween) => tween.OffsetBy(static (a, b) => a + b);

    /// <inheritdoc cref="Relative(ValueTween{float})"/>
    public static ValueTween<Vector3> Relative(this ValueTween<Vector3> tween) => tween.OffsetBy(Vector3.Add);

    /// <summary>Reads the duration as units a second. Not for use inside a sequence.</summary>
    public static ValueTween<float> BySpeed(this ValueTween<float> tween) => tween.MeasuredBy(static (a, b) => MathF.Abs(b - a));

    /// <inheritdoc cref="BySpeed(ValueTween{float})"/>
    public static ValueTween<int> BySpeed(this ValueTween<int> tween) => tween.MeasuredBy(static (a, b) => Math.Abs(b - a));
}
