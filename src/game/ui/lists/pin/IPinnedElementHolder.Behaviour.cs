/*
 * Keeps a target row in reach by showing a copy of it at the viewport's edge while the row itself
 * is scrolled away. TryToPinTargetElement compares the wanted position with PinPosition, which is
 * the only record of being pinned, and pins or releases accordingly. The target is held as index,
 * data and row; the index decides, since the row may be missing or reused. A pin and a copy must
 * be supplied before pinning can succeed, and again after each Reset.
 */
namespace _GameCore.Scripts;

/// <summary>The whole behaviour of a pinned row; a list supplies only the state.</summary>
public interface IPinnedElementHolder<TObject, TData, TContent> : IPinnedElementHolder
    where TObject : Component, IPooledScrollRectElement
    where TData : class, IPooledScrollRectElementData
    where TContent : PooledScrollRectContent<TObject, TData>
{
    TContent ScrollRectContent { get; set; }

    TData? TargetDataToPin { get; set; }

    TObject? TargetElementToPin { get; set; }

    /// <summary>The copy that shows inside the pin. Like the pin, it goes back to its pool at every reset.</summary>
    TObject? PinnedElement { get; set; }

    // After a rebuild the recorded row may lie in its pool, or show other data.
    private TObject? LiveTarget =>
        TargetElementToPin is { IsDestroyed: false, IsInThePool: false } row
        && row.DataIndex == TargetDataIndexToPin
        && row != PinnedElement
            ? row
            : null;

    void IPinnedElementHolder.TryToPinTargetElement(BasePooledScrollRect pooledScrollRect)
    {
        if (!AnyElementCanBePinned || TargetDataIndexToPin < 0)
        {
            return;
        }

        var position = GetTargetPinPosition(pooledScrollRect);
        // Going straight from Top to Bottom takes two calls: this one releases, and the next one
        // pins at the other edge.
        if (TargetElementPinned && position != PinPosition)
        {
            ReleaseTargetElement(pooledScrollRect);
        }
        else if (!TargetElementPinned && position != PinPosition.None)
        {
            PinTargetElement(pooledScrollRect, position);
        }
    }

    PinPosition IPinnedElementHolder.GetTargetPinPosition(BasePooledScrollRect pooledScrollRect)
    {
        // Without a live target, indexes stand in for heights. UpToDown with top row 5 and target
        // 2 gives (5 - 2) * 1 = 3, so above; DownToUp with top row 9 and target 12 gives (9 - 12)
        // * -1 = 3, also above. With no live rows the comparisons are false and nothing is pinned.
        var downTheScreen = pooledScrollRect.direction == ListDirection.UpToDown ? 1 : -1;
        var (isAbove, isBelow) = LiveTarget is { } row
            ? (Exceeds(row.TopPosition, TopLine(pooledScrollRect)), Exceeds(BottomLine(pooledScrollRect), row.BottomPosition))
            : ((ScrollRectContent.TopElement?.DataIndex - TargetDataIndexToPin) * downTheScreen > 0,
                (TargetDataIndexToPin - ScrollRectContent.BottomElement?.DataIndex) * downTheScreen > 0);
        // A row that sticks out at both edges is pinned at the top.
        return isAbove ? PinPosition.Top : isBelow ? PinPosition.Bottom : PinPosition.None;

        // The tolerance keeps a row resting right on the line from being pinned by rounding.
        static bool Exceeds(float a, float b) => a > b && !MathEx.Approximately(a, b);
    }

    void IPinnedElementHolder.PinTargetElement(BasePooledScrollRect pooledScrollRect, PinPosition pinPosition)
    {
        // PinPosition stays None here, so the next call tries again.
        if (PooledScrollRectPin is not { } pin || PinnedElement is not { } copy)
        {
            return;
        }

        // A target that is not live has no rect to measure, so its height comes from the content's
        // layout.
        var height = LiveTarget?.RectTransform.GetWorldHeight() ?? ScrollRectContent.GetElementWorldHeight(TargetDataIndexToPin);
        var middle = pooledScrollRect.viewport.GetCenterPosition().X;
        LiveTarget?.Node.SetActive(false);
        pin.Node.Position = pinPosition switch
        {
            PinPosition.Top => new Vector3(middle, TopLine(pooledScrollRect) - height / 2, 0),
            PinPosition.Bottom => new Vector3(middle, BottomLine(pooledScrollRect) + height / 2, 0),
            _ => Vector3.Zero,
        };
        pin.Node.SetActive(true);
        // The index is read at the click, so a target that has moved in the data is still found.
        pin.Initialize(() => pooledScrollRect.JumpTo(TargetDataIndexToPin, Alignment.Center));
        copy.Node.SetActive(true);
        copy.Initialize(TargetDataIndexToPin, TargetDataToPin);
        copy.SetInteractable(false);
        copy.Node.LocalPosition = Vector3.Zero;
        // Set before the limit buttons are aligned, because AlignLimitButtons reads it together
        // with the copy's final position.
        PinPosition = pinPosition;
        AlignLimitButtons(pooledScrollRect);
    }

    void IPinnedElementHolder.ReleaseTargetElement(BasePooledScrollRect pooledScrollRect)
    {
        PinnedElement?.Node.SetActive(false);
        // A target that is not live needs nothing here: AddObject sets its visibility from
        // TargetElementPinned when the row is made.
        LiveTarget?.Node.SetActive(true);
        PinPosition = PinPosition.None;
        AlignLimitButtons(pooledScrollRect);
    }

    /// <summary>
    /// The target's index, data and row are kept, so pinning can resume once a new pin and copy are
    /// supplied.
    /// </summary>
    void IPinnedElementHolder.Reset()
    {
        PinnedElement?.ResetObject();
        PinnedElement = null;
        PooledScrollRectPin?.ResetObject();
        PooledScrollRectPin = null;
        PinPosition = PinPosition.None;
    }

    void IPinnedElementHolder.UpdateTargetElementToPin<TRow>(TRow? targetElementToPin)
        where TRow : default => TargetElementToPin = targetElementToPin as TObject;

    void IPinnedElementHolder.UpdateTargetDataToPin<TItem>(BasePooledScrollRect pooledScrollRect, TItem targetDataToPin)
    {
        // Data of another type, or data with a negative index, leaves no target: the index turns
        // negative and the data null, which stops TryToPinTargetElement.
        TargetDataIndexToPin = targetDataToPin is TData data ? pooledScrollRect.GetDataIndex(data) : -1;
        TargetDataToPin = TargetDataIndexToPin < 0 ? null : targetDataToPin as TData;
    }

    T? IPinnedElementHolder.GetPinnedElement<T>()
        where T : class => PinnedElement as T;

    T? IPinnedElementHolder.GetTargetElementToPin<T>()
        where T : class => TargetElementToPin as T;

    T? IPinnedElementHolder.GetTargetDataToPin<T>()
        where T : class => TargetDataToPin as T;

    /// <summary>
    /// The margin is taken off so that the first row on screen, at rest at the list's top end, lies
    /// on the line and stays unpinned.
    /// </summary>
    private float TopLine(BasePooledScrollRect list) => list.ViewportTop - ScrollRectContent.WorldMarginTop;

    private float BottomLine(BasePooledScrollRect list) => list.ViewportBottom + ScrollRectContent.WorldMarginBottom;

    /// <summary>The limit button on the pin's side stands just beyond the pinned row.</summary>
    private void AlignLimitButtons(BasePooledScrollRect list)
    {
        if (list is ILimitButtonsHolder buttons)
        {
            buttons.AlignTopButton(list, PinPosition == PinPosition.Top ? PinnedElement?.BottomPosition : null);
            buttons.AlignBottomButton(list, PinPosition == PinPosition.Bottom ? PinnedElement?.TopPosition : null);
        }
    }
}
