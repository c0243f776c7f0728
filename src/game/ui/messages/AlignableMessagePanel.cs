/*
 * Shows a message bubble beside a target and returns it to its pool on closing. Show has
 * AlignPanel place the bubble, start the wait for a press and pop it in, then sets the text and
 * any timer. Press, timer and application pause all close it through Hide and SetState, which ends
 * in DisablePanel. The tween on the panel and cachedTransform are shared by these paths, so their
 * order matters.
 */
namespace _GameCore.Scripts;

/// <summary>A pooled speech bubble beside a target, closed by the next press or after a time.</summary>
public partial class AlignableMessagePanel : Component, IPoolable
{
    private const float PopSeconds = 0.25f;

    /// <summary>
    /// The target last shown. AlignPanel closes the bubble when asked for this same target again,
    /// so it must be cleared before that target can reopen it.
    /// </summary>
    private RectNode? cachedTransform;
    private Tween? resetTween;

    public required RectNode panel;
    public Label? messageText;
    public LayoutElement? messageTextLayoutElement;
    public RectNode? pinUp;
    public RectNode? pinSide;
    public RectNode? pinDown;

    /// <summary>
    /// AlignPanel turns the Auto values into a side. Without a reference, AutoVertical gives Below
    /// and AutoHorizontal gives Right.
    /// </summary>
    public enum Position
    {
        AutoVertical = 0,
        AutoHorizontal = 1,
        Above = 2,
        Below = 3,
        Right = 4,
        Left = 5,
    }

    [Flags]
    public enum CloseOption
    {
        Input = 0,
        Time = 1,
    }

    public ObjectType Type { get; set; } = ObjectType.AlignableMessagePanel;

    public bool IsInThePool { get; set; }

    public bool IsPanelActive => Node.IsActiveSelf;

    /// <summary>
    /// Input is 0, so asking for it matches any option, while asking for Time matches only when
    /// that bit is set.
    /// </summary>
    public static bool DoesCloseOptionMatch(CloseOption currentOption, CloseOption askedOption) => currentOption.HasFlag(askedOption);

    public void Show(
        RectNode targetTransform,
        string? message,
        Position position = Position.AutoVertical,
        Vector3? referencePosition = null,
        Node? parent = null,
        CloseOption closeOption = CloseOption.Input,
        float? displayTime = null)
    {
        if (parent is not null)
        {
            Node.SetParent(parent, keepWorld: false);
        }

        // False means the bubble was just closed by a repeated request, so neither text nor timer
        // may follow.
        if (!AlignPanel(targetTransform, position, referencePosition, closeOption))
        {
            return;
        }

        SetMessageText(message);
        if (DoesCloseOptionMatch(closeOption, CloseOption.Time) && displayTime is { } seconds)
        {
            SetDelayedResetCallback(seconds);
        }
    }

    public virtual void Hide(bool withAnimation)
    {
        // A timer left running could close the bubble after the pool has handed it out for another
        // target.
        CancelTimedClose();
        SetState(false, withAnimation, PopSeconds).Forget();
    }

    public void ResetPanel(bool withAnimation, bool disableInputHandler)
    {
        if (disableInputHandler)
        {
            DisableInputHandlers();
        }

        // Unlike a press, which remembers the target until the release, this lets the same target
        // reopen the bubble at once.
        cachedTransform = null;
        if (Node.IsActiveInHierarchy)
        {
            Hide(withAnimation);
        }
        else
        {
            CancelTimedClose();
        }
    }

    public void SetDelayedResetCallback(float delay)
    {
        CancelTimedClose();
        resetTween = Tweens.Delay(delay, () => ResetPanel(true, false)).InRealTime();
    }

    public virtual async Task SetState(bool isActive, bool withAnimation, float animationDuration)
    {
        // A hide that is cut short by a show must not send the bubble back to its pool.
        Tweens.Kill(panel, complete: !isActive);
        if (isActive)
        {
            panel.SetActive(true);
            // The scale is set outright because a tween killed midway may have left it anywhere.
            panel.LocalScale = withAnimation ? Vector3.Zero : Vector3.One;
            if (withAnimation)
            {
                await panel.TweenScale(Vector3.One, animationDuration).WithEase(Ease.OutBack).AsTask();
            }
        }
        else if (withAnimation)
        {
            DisableInputHandlers();
            // Hiding takes half the given time, 0.125 s for 0.25, and the return to the pool waits
            // for the tween to complete.
            await panel.TweenScale(Vector3.Zero, animationDuration / 2).WithEase(Ease.InBack).OnComplete(DisablePanel).AsTask();
        }
        else
        {
            // Only the press wait ends here; a wait for the release runs on and clears the target
            // it remembered.
            StopWaitingForPress();
            DisablePanel();
        }
    }

    public virtual void DisablePanel() => this.ResetObject();

    public virtual void SetMessageText(string? text)
    {
        // Empty text hides the label and leaves its old text in place.
        messageText?.Node.SetActive(!string.IsNullOrEmpty(text));
        if (!string.IsNullOrEmpty(text))
        {
            messageText?.Text = text;
        }
    }

    public virtual void SetTextPreferredWidth() => messageTextLayoutElement?.PreferredWidth = Screen.Width / 2f;

    public virtual void OnSpawn()
    {
    }

    public virtual void OnReset()
    {
    }

    protected override void OnCreate() => SetTextPreferredWidth();

    /// <summary>
    /// The flag is not read, so either value closes the bubble without animation.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Hide(false);

    private void CancelTimedClose()
    {
        resetTween?.Kill();
        resetTween = null;
    }
}
