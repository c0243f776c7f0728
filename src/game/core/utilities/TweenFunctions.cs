/*
 * Builds both animations as sequences bound to the node they move. The padlock's rotation and
 * scale run side by side on a common beat and end together. The loading spin uses its endless
 * interval only to keep the per-frame update running: with a speed of 360 and a duration of 2, a
 * frame of 0.02 seconds turns the icon by 3.6 degrees.
 */
namespace _GameCore.Scripts;

/// <summary>Ready-made animations of icons.</summary>
public static class TweenFunctions
{
    private const float BeatSeconds = 0.045f;
    private const float SwingSeconds = 0.0675f;
    private const float WobbleDegrees = 17.5f;
    private const float SqueezedScale = 0.88f;
    private const int Beats = 8;

    /// <summary>A padlock that rattles and stays shut.</summary>
    public static void PlayLockAnimation(Node lockTransform, Vector3 originalScale)
    {
        // Swings start on beats 1, 3 and 5 and last one and a half beats, so each tilt rests for
        // half a beat before the next. The return to 0 fills beat 7 and ends at 0.36 seconds.
        var wobble = new Sequence()
            .Insert(0, Tilt(WobbleDegrees, BeatSeconds))
            .Insert(BeatSeconds, Tilt(-WobbleDegrees, SwingSeconds))
            .Insert(3 * BeatSeconds, Tilt(WobbleDegrees, SwingSeconds))
            .Insert(5 * BeatSeconds, Tilt(-WobbleDegrees, SwingSeconds))
            .Insert(7 * BeatSeconds, Tilt(0, BeatSeconds))
            .For(lockTransform);
        for (var beat = 0; beat < Beats; beat++)
        {
            // Even beats squeeze and odd ones restore, so the last beat, 7, ends at full size.
            // Scaling from the given originalScale keeps a replay from building on a half-squeezed
            // size.
            wobble.Insert(beat * BeatSeconds, lockTransform.TweenScale(originalScale * (beat % 2 == 0 ? SqueezedScale : 1), BeatSeconds));
        }

        Tween Tilt(float degrees, float seconds) => lockTransform.TweenRotation(Rotations.Euler(0, 0, degrees), seconds);
    }

    /// <summary>Spins for ever, by <paramref name="speedMultiplier"/> degrees in each <paramref name="duration"/>.</summary>
    public static Tween PlayLoadingAnimation(Node loadingIcon, float speedMultiplier, float duration) => new Sequence()
        .AppendInterval(duration)
        .WithLoops(Tween.Forever)
        .OnUpdate(() => loadingIcon.LocalRotation *= Rotations.Euler(0, 0, speedMultiplier * Time.DeltaTime / duration))
        .For(loadingIcon);
}
