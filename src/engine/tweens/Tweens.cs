namespace Pebblemoor.Engine;

/// <summary>Makes, plays and kills tweens.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float seconds) => new(get, set, end, seconds, float.Lerp);

    public static ValueTween<double> To(Func<double> get, Action<double> set, double end, float seconds) =>
        new(get, set, end, seconds, static (a, b, t) => double.Lerp(a, b, t));

    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float seconds) =>
        new(get, set, end, seconds, static (a, b, t) => MathEx.RoundToInt(double.Lerp(a, b, t)));

    public static ValueTween<long> To(Func<long> get, Action<long> set, long end, float seconds) =>
        new(get, set, end, seconds, static (a, b, t) => (long)Math.Round(double.Lerp(a, b, t)));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(get, set, end, seconds, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(get, set, end, seconds, Vector3.Lerp);

    public static ValueTween<Quaternion> To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new(get, set, end, seconds, Quaternion.Slerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) => new(get, set, end, seconds, Color.Lerp);

    /// <summary>Reports a number on its way from one value to another.</summary>
    public static ValueTween<float> Between(float from, float to, float seconds, Action<float> show) => To(() => from, show, to, seconds);

    /// <summary>A call after some game time, which can be killed like any tween.</summary>
    public static Sequence Delay(float seconds, Action? callback) => new Sequence().AppendInterval(seconds).OnComplete(callback);

    public static bool IsTweening(object target) => Playing.Exists(tween => IsRunning(tween) && tween.Target == target);

    /// <summary>Kills the tweens of a target. Steps of a sequence belong to the sequence and are not found.</summary>
    public static void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (IsRunning(Playing[i]) && Playing[i].Target == target)
            {
                Playing[i].Kill(complete);
            }
        }
    }

    public static void KillAll()
    {
        foreach (var tween in Playing.FindAll(IsRunning))
        {
            tween.Kill();
        }
    }

    internal static void Register(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        // A tween that a callback makes during this pass takes its first step in the next.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (IsRunning(Playing[i]))
            {
                Playing[i].Advance();
            }
        }

        Playing.RemoveAll(static tween => !IsRunning(tween));
    }

    private static bool IsRunning(Tween tween) => tween is { IsActive: true, IsNested: false };
}
