namespace Pebblemoor.Engine;

/// <summary>A value at a time in a clip, and the ease that leads up to it. Write <c>(0.5f, value)</c> or <c>(0.5f, value, ease)</c>.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
