/*
 * Drives the two buttons that jump to a list's ends, and fades them in and out. Initialization
 * wires the clicks, fills in missing canvas groups and hides both buttons, so it comes first.
 * TryToDisplayLimitButtons then zeroes the timer, and CheckLimitButtonsState turns timer, row
 * count and scroll offset into a state for each button. Nothing here advances the timer, so the
 * idle fade-out needs another check once the duration has passed.
 */
namespace _GameCore.Scripts;

/// <summary>The whole behaviour of the limit buttons; a list supplies only the state.</summary>
public interface ILimitButtonsHolder<TObject, TData, TContent> : ILimitButtonsHolder
    where TObject : Component, IPooledScrollRectElement<TData>
    where TData : class, IPooledScrollRectElementData
    where TContent : PooledScrollRectContent<TObject, TData>
{
    private const float FadeSeconds = 0.25f;
    private const float PaddingsFromPin = 0.5f;
    private const float PaddingsFromEdge = 1.5f;

    TContent ScrollRectContent { get; set; }

    void ILimitButtonsHolder.InitializeLimitButtons(BasePooledScrollRect pooledScrollRect)
    {
        // Old listeners go first, so that initializing twice still leaves one jump per click.
        TopLimitButton.RemoveAllListeners();
        TopLimitButton.Clicked += () => MoveToTop(pooledScrollRect);
        TopLimitButtonCanvasGroup ??= TopLimitButton.Node.Get<CanvasGroup>();
        BottomLimitButton.RemoveAllListeners();
        BottomLimitButton.Clicked += () => MoveToBottom(pooledScrollRect);
        BottomLimitButtonCanvasGroup ??= BottomLimitButton.Node.Get<CanvasGroup>();
        // A timer already past the limit counts as idle, so the check below hides both buttons
        // until the list moves.
        LimitButtonsTimer = LimitButtonsIdleDuration + 1;
        AlignTopButton(pooledScrollRect);
        AlignBottomButton(pooledScrollRect);
        CheckLimitButtonsState(pooledScrollRect, withAnimation: false);
    }

    void ILimitButtonsHolder.TryToDisplayLimitButtons(BasePooledScrollRect pooledScrollRect)
    {
        LimitButtonsTimer = 0;
        CheckLimitButtonsState(pooledScrollRect, withAnimation: true);
    }

    void ILimitButtonsHolder.CheckLimitButtonsState(BasePooledScrollRect pooledScrollRect, bool withAnimation)
    {
        var isIdle = LimitButtonsTimer > LimitButtonsIdleDuration;
        var isEmpty = pooledScrollRect.ElementCount == 0;
        // Positive when the live rows, with their margin or gap, reach past that viewport edge: a
        // content top of 7 over a viewport top of 5 gives 2.
        var above = ScrollRectContent.TopPosition - pooledScrollRect.ViewportTop;
        var below = pooledScrollRect.ViewportBottom - ScrollRectContent.BottomPosition;
        // Resting within the snap threshold of either end hides both buttons, including the one
        // that leads to the far end.
        var restsAtAnEnd = (pooledScrollRect.HasReachedTop && MathF.Abs(above) < pooledScrollRect.scrollRectSnapThreshold)
            || (pooledScrollRect.HasReachedBottom && MathF.Abs(below) < pooledScrollRect.scrollRectSnapThreshold);
        var mayShow = !isIdle && !isEmpty && !restsAtAnEnd;
        // Only a list found empty before the idle time is over skips the fade.
        withAnimation &= isIdle || !isEmpty;
        SetTopLimitButtonState(mayShow && above > 0, withAnimation);
        SetBottomLimitButtonState(mayShow && below > 0, withAnimation);
    }

    void ILimitButtonsHolder.SetTopLimitButtonState(bool isActive, bool withAnimation) =>
        SetLimitButtonState(TopLimitButtonCanvasGroup, isActive, withAnimation).Forget();

    void ILimitButtonsHolder.SetBottomLimitButtonState(bool isActive, bool withAnimation) =>
        SetLimitButtonState(BottomLimitButtonCanvasGroup, isActive, withAnimation).Forget();

    Task ILimitButtonsHolder.SetLimitButtonState(CanvasGroup? snapButtonCanvasGroup, bool isActive, bool withAnimation)
    {
        // Interactable doubles as the record of the current state, so repeated checks during a
        // scroll do not restart a running fade.
        if (snapButtonCanvasGroup is not { } group || group.Interactable == isActive)
        {
            return Task.CompletedTask;
        }

        Tweens.Kill(group);
        // Input switches before the alpha does, so a button that is fading out takes no more
        // clicks.
        group.Interactable = group.BlocksInput = isActive;
        var alpha = isActive ? 1 : 0;
        if (withAnimation)
        {
            return group.TweenAlpha(alpha, FadeSeconds).AsTask();
        }

        group.Alpha = alpha;
        return Task.CompletedTask;
    }

    void ILimitButtonsHolder.MoveToTop(BasePooledScrollRect pooledScrollRect) =>
        pooledScrollRect.JumpTo(TopIndex(pooledScrollRect), Alignment.Top);

    /// <summary>
    /// Mirrors the top index: with a last index of 9, UpToDown gives 9 - 0 = 9 and DownToUp gives 9
    /// - 9 = 0.
    /// </summary>
    void ILimitButtonsHolder.MoveToBottom(BasePooledScrollRect pooledScrollRect) =>
        pooledScrollRect.JumpTo(pooledScrollRect.LastDataIndex - TopIndex(pooledScrollRect), Alignment.Bottom);

    void ILimitButtonsHolder.AlignTopButton(BasePooledScrollRect pooledScrollRect, float? positionY) =>
        Align(TopLimitButton, pooledScrollRect, positionY, pooledScrollRect.ViewportTop, -TopLimitButtonWorldPadding);

    void ILimitButtonsHolder.AlignBottomButton(BasePooledScrollRect pooledScrollRect, float? positionY) =>
        Align(BottomLimitButton, pooledScrollRect, positionY, pooledScrollRect.ViewportBottom, BottomLimitButtonWorldPadding);

    private static int TopIndex(BasePooledScrollRect list) => list.direction == ListDirection.DownToUp ? list.LastDataIndex : 0;

    private static void Align(Button button, BasePooledScrollRect list, float? pinEdge, float viewportEdge, float inward)
    {
        // A null pin edge makes the whole left side null. With inward -0.2, a viewport top of 5
        // gives 4.7, and a pin edge of 4 gives 3.9.
        var y = pinEdge + PaddingsFromPin * inward ?? viewportEdge + PaddingsFromEdge * inward;
        button.Node.Position = button.Node.Position with { X = list.viewport.Position.X, Y = y };
    }
}
