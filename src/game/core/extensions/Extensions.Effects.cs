namespace _GameCore.Scripts;

// Animations that draw on the game's tuned eases and pooled effects.
public static partial class Extensions
{
    public static T SetEase<T>(this T tween, AnimationEase animationEase)
        where T : Tween =>
        animationEase.customCurve is { } curve ? tween.WithEase(curve) : tween.WithEase(animationEase.value, animationEase.overshoot);

    /// <summary>A punch with a pooled effect, which in the interface plays beside the rectangle. Null means no effect.</summary>
    public static Task Punch(
        this Node transform, ObjectType? particleType, float scale = DefaultPunchScale, float duration = DefaultPunchSeconds,
        CancellationToken cancellationToken = default)
    {
        if (particleType is { } type)
        {
            var effect = PoolFactory.instance.GetParticleEffect(type, transform.Position, transform is RectNode ? transform.Parent : null);
            effect?.AttachCancellationToken(cancellationToken).Forget();
        }

        return transform.Punch(scale, duration, cancellationToken);
    }

    /// <summary>A punch with the common effect of the world or of the interface.</summary>
    public static Task PunchWithEffect(this Node transform, CancellationToken cancellationToken = default) => transform.Punch(
        transform is RectNode ? ObjectType.CommonUIPunchParticle : ObjectType.CommonPunchParticle, cancellationToken: cancellationToken);

    /// <summary>Waits out the longest-lived particle of an effect, and stops the effect when cancelled before that.</summary>
    public static async Task AttachCancellationToken(this ParticleSystem ps, CancellationToken ct)
    {
        var seconds = ps.Node.GetAllInChildren<ParticleSystem>(includeInactive: true)
            .Max(part => part.StartLifetime.Max / part.SimulationSpeed);
        if (await Wait.Seconds(seconds, ct).WasCancelled())
        {
            ps.OrNull()?.Stop();
        }
    }
}
