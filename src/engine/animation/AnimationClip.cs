namespace Pebblemoor.Engine;

/// <summary>Keyframed tracks and named events, bound to the very nodes that they move. Keys are listed in order of time.</summary>
public sealed class AnimationClip(string name, float seconds)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, string Name)> _events = [];

    public string Name => name;

    public float Length => seconds;

    public bool Loops { get; init; }

    /// <summary>The clip that the animator goes on to when this one ends.</summary>
    public string? Next { get; init; }

    internal List<(float Time, string Name)> Events => _events;

    public AnimationClip Position(Node node, params Keyframe<Vector3>[] keys) =>
        Track(value => node.LocalPosition = value, Vector3.Lerp, keys);

    public AnimationClip AnchoredPosition(RectNode rect, params Keyframe<Vector2>[] keys) =>
        Track(value => rect.AnchoredPosition = value, Vector2.Lerp, keys);

    /// <summary>Pitch, yaw and roll in degrees; keys may lie whole turns apart.</summary>
    public AnimationClip Rotation(Node node, params Keyframe<Vector3>[] keys) =>
        Track(value => node.LocalEulerAngles = value, Vector3.Lerp, keys);

    public AnimationClip Scale(Node node, params Keyframe<Vector3>[] keys) =>
        Track(value => node.LocalScale = value, Vector3.Lerp, keys);

    public AnimationClip Scale(Node node, params Keyframe<float>[] keys) => Value(value => node.LocalScale = new Vector3(value), keys);

    public AnimationClip Active(Node node, params Keyframe<bool>[] keys) => Track(node.SetActive, (from, _, _) => from, keys);

    public AnimationClip Value(Action<float> set, params Keyframe<float>[] keys) => Track(set, float.Lerp, keys);

    public AnimationClip Event(float time, string eventName)
    {
        _events.Add((time, eventName));
        return this;
    }

    /// <summary>Puts every track where it is at a time.</summary>
    public void Sample(float time)
    {
        foreach (var track in _tracks)
        {
            track(time);
        }
    }

    private static T ValueAt<T>(float time, Keyframe<T>[] keys, Func<T, T, float, T> blend)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                var share = time <= from.Time ? 0 : (time - from.Time) / (to.Time - from.Time);
                return blend(from.Value, to.Value, to.Ease.Evaluate(share));
            }
        }

        return keys[^1].Value;
    }

    private AnimationClip Track<T>(Action<T> set, Func<T, T, float, T> blend, Keyframe<T>[] keys)
    {
        _tracks.Add(time => set(ValueAt(time, keys, blend)));
        return this;
    }
}
