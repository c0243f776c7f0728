namespace _GameCore.Scripts;

/// <summary>A tuned ease, which several components can share. A custom curve, when given, takes the ease's place.</summary>
public sealed record AnimationEase(Ease value, float overshoot = Easing.DefaultOvershoot, Curve? customCurve = null)
{
    public static implicit operator AnimationEase(Ease value) => new(value);
}
