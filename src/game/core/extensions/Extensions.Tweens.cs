namespace _GameCore.Scripts;

// Animations that recur all over the game.
public static partial class Extensions
{
    public const float DefaultPunchScale = 1.1f;
    public const float DefaultPunchSeconds = 0.1f;

    /// <summary>Pops up from nothing, the height a little ahead of the width.</summary>
    public static void DOJellyScale(this Node targetTransform, float targetScale = 1, Action? onCompleteCallback = null)
    {
        targetTransform.LocalScale = Vector3.Zero;
        targetTransform.TweenScaleY(targetScale, 0.35f).WithEase(Ease.OutBack, overshoot: 3);
        targetTransform.TweenScaleX(targetScale, 0.4f).WithEase(Ease.OutBack, overshoot: 2.5f).OnComplete(onCompleteCallback);
    }

    /// <summary>The slight pulse of a panel that has just opened.</summary>
    public static void DOHitScale(this Node targetTransform, Action? onCompleteCallback = null)
    {
        targetTransform.LocalScale = new Vector3(1.01f);
        new Sequence()
            .Append(targetTransform.TweenScale(1.02f, 0.05f))
            .Append(targetTransform.TweenScale(0.99f, 0.12f))
            .Append(targetTransform.TweenScale(1, 0.065f))
            .BoundTo(targetTransform)
            .OnComplete(onCompleteCallback);
    }

    /// <summary>A delayed call that runs at once, and gives no tween, when there is no delay.</summary>
    public static Tween? DOControlledDelayedCall(float delay, Action? callback, bool ignoreTimeScale = true)
    {
        if (delay > 0)
        {
            return Tweens.Delay(delay, callback).InRealTime(ignoreTimeScale);
        }

        callback?.Invoke();
        return null;
    }

    /// <summary>Swells and returns to full size, in twice the duration. A cancellation ends it at full size.</summary>
    public static Task Punch(
        this Node transform, float scale = DefaultPunchScale, float duration = DefaultPunchSeconds,
        CancellationToken cancellationToken = default)
    {
        transform.KillTweens();
        transform.LocalScale = Vector3.One;
        return transform.TweenScale(scale, duration).WithLoops(2, LoopType.Yoyo).AsTask(cancellationToken, completeOnCancel: true);
    }

    /// <summary>Pops a button up from nothing, and keeps it from being pressed until the player has had time to see it.</summary>
    public static async Task DoScaleCustomButton(this Button? button)
    {
        if (button is not { IsDestroyed: false, Interactable: true })
        {
            return;
        }

        button.Enabled = false;
        button.Node.TweenScale(1, 0.5f).From(Vector3.Zero).WithEase(Ease.OutBack);
        await Wait.Seconds(1.25f);
        button.OrNull()?.Enabled = true;
    }

    /// <summary>A request ends, in an answer or an error, without throwing.</summary>
    public static Task<HttpResponse> WaitForComplete(this Task<HttpResponse> handle) => handle;
}
