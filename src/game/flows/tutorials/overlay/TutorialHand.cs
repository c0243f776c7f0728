/*
 * Shows an animated hand that either clicks a number of times or holds until released. Click and
 * Hold both go through SetState, which rewinds the animator and fades the sprite in; Stop hides it
 * by the same method. Repeated clicks run as an unawaited loop whose token source is kept in
 * clickWithDelay, so that a new click, hiding or disabling can end it.
 */
namespace _GameCore.Modules.Tutorials;

/// <summary>The pointing hand. Its node stands in the world, at what it points to.</summary>
public sealed class TutorialHand : Component
{
    public const string holdTrigger = "Hold";
    public const string releaseTrigger = "Release";
    public const string clickTrigger = "Click";

    /// <summary>A click count without end.</summary>
    public const int Endless = -1;

    private const float FadeSeconds = 0.2f;

    public required Animator tutorialHandAnimator;
    public required AnimationClip clickAnimation;
    public required Graphic tutorialHandSprite;
    public required Canvas sortingGroup;

    private CancellationTokenSource? clickWithDelay;

    public void SetState(bool isActive)
    {
        tutorialHandAnimator.Rewind();
        tutorialHandAnimator.Enabled = isActive;
        Tweens.Kill(tutorialHandSprite);
        tutorialHandSprite.Node.SetActive(isActive);
        if (isActive)
        {
            tutorialHandSprite.TweenAlpha(1, FadeSeconds);
            return;
        }

        clickWithDelay?.Cancel();
        tutorialHandSprite.Alpha = 0;
        // The rotation is reset on hiding, not on showing, so an angle set before Click or Hold is
        // kept.
        SetRotation(Vector3.Zero);
    }

    public void SetRotation(float targetAngle) => SetRotation(new Vector3(0, 0, targetAngle));

    public void SetRotation(Vector3 rotation) => Node.LocalEulerAngles = rotation;

    public void FlipX(float targetAngle = 0) => SetRotation(new Vector3(0, 180, targetAngle));

    public void Click(Vector3 targetPosition, int clickCount, string sortingLayer = TutorialsHelper.SortingLayer, int sortingOrder = 1000)
    {
        sortingGroup.SortingLayer = sortingLayer;
        sortingGroup.SortingOrder = sortingOrder;
        Node.Position = targetPosition;
        // Without this, the previous loop would go on triggering clicks and at its end hide the
        // hand in the middle of the new run.
        clickWithDelay?.Cancel();
        SetState(true);
        clickWithDelay = new CancellationTokenSource();
        // Endless is -1, which the loop would take as no clicks at all and hide the hand at once;
        // int.MaxValue keeps it going instead.
        ClickRepeatedly(clickCount == Endless ? int.MaxValue : clickCount, clickWithDelay.Token).Forget();
    }

    public void Hold()
    {
        SetState(true);
        tutorialHandAnimator.SetTrigger(holdTrigger);
    }

    public void Release() => tutorialHandAnimator.SetTrigger(releaseTrigger);

    public void Stop() => SetState(false);

    protected override void OnDisable() => clickWithDelay?.Cancel();

    /// <summary>
    /// One trigger per clip length: 3 clicks of a 0.5 s clip hide the hand after about 1.5 s. A
    /// count of 0 hides it immediately.
    /// </summary>
    private async Task ClickRepeatedly(int count, CancellationToken token)
    {
        for (var click = 0; click < count; click++)
        {
            tutorialHandAnimator.SetTrigger(clickTrigger);
            await Wait.Seconds(clickAnimation.Length, token);
        }

        Stop();
    }
}
