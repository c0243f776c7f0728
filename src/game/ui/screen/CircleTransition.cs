/*
 * Animates the wipe's Progress between 0, open, and 1, covered, either over time or in one jump.
 * Both ways first kill the tween in currentTween, so only one at a time drives the image. Input is
 * blocked from the start of a close until an open has finished.
 */
namespace _GameCore.Scripts;

/// <summary>The circle wipe that covers the screen while scenes change. It runs in real time.</summary>
public sealed class CircleTransition : Component
{
    private Tween? currentTween;

    public required CircleWipe image;
    public float duration = 0.6f;
    public Color transitionColor = Color.Black;
    public float edgeSmoothness = 0.15f;
    public Ease closeEase = Ease.InQuad;
    public Ease openEase = Ease.OutQuad;

    public Task Close()
    {
        image.BlocksInput = true;
        return Wipe(1, closeEase).AsTask();
    }

    public Task Open() => Wipe(0, openEase).OnComplete(() => image.BlocksInput = false).AsTask();

    public void CloseImmediate() => Jump(covered: true);

    public void OpenImmediate() => Jump(covered: false);

    protected override void OnCreate()
    {
        image.Rect.Stretch();
        ApplyLook();
        OpenImmediate();
    }

    private Tween Wipe(float progress, Ease ease)
    {
        currentTween?.Kill();
        ApplyLook();
        // Starts from the present Progress, so a wipe that interrupts another carries on from
        // where that one stood, still taking the full duration.
        return currentTween = Tweens.To(() => image.Progress, value => image.Progress = value, progress, duration)
            .WithEase(ease)
            .InRealTime();
    }

    private void Jump(bool covered)
    {
        // A tween left running would overwrite the Progress set below.
        currentTween?.Kill();
        image.BlocksInput = covered;
        image.Progress = covered ? 1 : 0;
    }

    private void ApplyLook()
    {
        image.Color = transitionColor;
        image.Smoothness = edgeSmoothness;
    }
}
