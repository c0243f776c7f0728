/*
 * Links the list to its optional pin and limit buttons by testing the list itself for their
 * interfaces. Scrolling reaches the buttons through ValueChanged, to which the handler is added on
 * enabling and from which it is removed on disabling. A late step compares the list's size with
 * the last one seen and realigns the buttons when it differs.
 */
namespace _GameCore.Scripts;

// A list takes on a pinned row or limit buttons by implementing their interfaces; otherwise these do nothing.
public abstract partial class PooledScrollRect<TObject, TData, TContent>
{
    private Vector2 _lastSize;

    protected virtual void TryToPinTargetElement()
    {
        if (isInitialized && this is IPinnedElementHolder pin)
        {
            pin.TryToPinTargetElement(this);
        }
    }

    protected virtual void ResetPinnedElement() => (this as IPinnedElementHolder)?.Reset();

    protected virtual void TryToDisplayLimitButtons(Vector2 position)
    {
        if (isInitialized && this is ILimitButtonsHolder buttons)
        {
            buttons.TryToDisplayLimitButtons(this);
        }
    }

    /// <summary>A list with limit buttons calls this once a step.</summary>
    protected virtual void CheckLimitButtonsState()
    {
        // Once the timer reaches the idle duration the checks cease, until something sets it back.
        // Unscaled time keeps it running while game time is slowed or stopped.
        if (this is ILimitButtonsHolder buttons && buttons.LimitButtonsTimer < buttons.LimitButtonsIdleDuration)
        {
            buttons.LimitButtonsTimer += Time.UnscaledDeltaTime;
            buttons.CheckLimitButtonsState(this, withAnimation: true);
        }
    }

    protected virtual void InitializeLimitButtons() => (this as ILimitButtonsHolder)?.InitializeLimitButtons(this);

    protected virtual void RegisterLimitButtons() => scrollRect.ValueChanged += TryToDisplayLimitButtons;

    protected virtual void StopLimitButtons() => scrollRect.ValueChanged -= TryToDisplayLimitButtons;

    protected virtual void OnResized()
    {
        if (this is ILimitButtonsHolder buttons)
        {
            buttons.AlignTopButton(this);
            buttons.AlignBottomButton(this);
        }
    }

    protected override void OnLateUpdate()
    {
        if (_lastSize != rectTransform.Size)
        {
            _lastSize = rectTransform.Size;
            OnResized();
        }
    }

    /// <summary>
    /// Starting from the real size keeps the first late step from taking an unchanged list for a
    /// resized one.
    /// </summary>
    protected override void OnCreate() => _lastSize = rectTransform.Size;
}
