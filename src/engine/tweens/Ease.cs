/*
 * Turns a tween's even progress into eased progress. The in-curves hold the formulas; the
 * out-curves except the bounce mirror them, and the in-out curves join a halved in-curve to its
 * mirror image, so changing an in-curve changes its relatives too. Linear and unlisted values
 * return t itself.
 */
namespace Pebblemoor.Engine;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 before it rises.
    /// </summary>
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t)),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.OutBack => 1 - Ease.InBack.Evaluate(1 - t, overshoot),
        Ease.OutBounce => Bounce(t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        _ => t,
    };

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        // Stretches t to 0..2.75, where the fall lasts 1 and the rebounds 1, 0.5 and 0.25. At t =
        // 6/11 the time is 1.5, the first rebound's peak, giving 1 - 0.25 = 0.75.
        var time = t * 2.75f;
        var (peakTime, halfSpan) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfSpan * halfSpan + (time - peakTime) * (time - peakTime);
    }

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2;
}
