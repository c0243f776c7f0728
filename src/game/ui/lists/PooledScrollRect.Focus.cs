/*
 * Brings a chosen row to its place in the viewport, either at once while the list is being built
 * or by a tween. Both ways take their offset from GetFocusedElementWorldPositionOffset, which
 * works from the content's computed layout, so the row needn't be alive. Before a long move the
 * list can first be rebuilt nearer to the target, which leaves only the last stretch to be
 * tweened.
 */
namespace _GameCore.Scripts;

public abstract partial class PooledScrollRect<TObject, TData, TContent>
{
    /// <summary>
    /// Ways across the screen, whichever way the indexes grow.
    /// </summary>
    private const int Upward = -1;
    private const int Downward = 1;

    public override Task MoveToTargetElement(
        int targetIndex,
        float duration,
        Ease ease,
        Alignment? alignment = null,
        bool skipLargeDistance = false,
        bool setSpeedBased = false,
        float ratio = 0)
    {
        if (targetIndex < 0 || targetIndex > LastDataIndex)
        {
            return Task.CompletedTask;
        }

        if (skipLargeDistance)
        {
            // A rebuild moves the content, so it has to come before the offset is measured.
            TryToSkipLargeDistance(targetIndex);
        }

        StopMovement();
        var offset = GetFocusedElementWorldPositionOffset(alignment ?? focusAlignment, targetIndex, ratio);
        var move = ScrollRectContent.Node.TweenY(offset, duration).Relative().WithEase(ease);
        return (setSpeedBased ? move.BySpeed() : move).AsTask();
    }

    /// <summary>The world y at which the row's centre should stand.</summary>
    public float GetFocusedElementWorldPosition(Alignment alignment, int elementIndex)
    {
        var halfRow = ScrollRectContent.GetElementWorldHeight(elementIndex) / 2;
        return alignment switch
        {
            Alignment.Top => ViewportTop - halfRow - ScrollRectContent.WorldMarginTop,
            Alignment.Bottom => ViewportBottom + halfRow + ScrollRectContent.WorldMarginBottom,
            _ => (ViewportTop + ViewportBottom) / 2,
        };
    }

    /// <summary>How far the content must rise to focus the row, without drawing either of its ends into the viewport.</summary>
    public float GetFocusedElementWorldPositionOffset(Alignment alignment, int focusedDataIndex, float ratio)
    {
        var wanted = GetFocusedElementWorldPosition(alignment, focusedDataIndex)
            - ScrollRectContent.GetElementWorldPosition(focusedDataIndex).Y
            - ScrollRectContent.GetElementWorldHeight(focusedDataIndex) * ratio;
        // With a viewport from 0 to 10 and content from -3 to 12, the content may rise by 3 and
        // fall by 2, so a wanted 5 becomes 3. Both rooms stop at 0, which keeps the clamp's bounds
        // in order and leaves content that lies inside the viewport where it is.
        var roomToRise = Math.Max(0, ViewportBottom - ScrollRectContent.GetContentMinWorldPosition().Y);
        var roomToFall = Math.Max(0, ScrollRectContent.GetContentMaxWorldPosition().Y - ViewportTop);
        return Math.Clamp(wanted, -roomToFall, roomToRise);
    }

    protected virtual void CreateFocusedItem(List<TData> data, int focusedDataIndex, float ratio)
    {
        // The offset below is relative, so the content must not keep the position of an earlier
        // scroll.
        ScrollRectContent.Node.LocalPosition = Vector3.Zero;
        // This covers empty data too. If there is data but the index is past its end, filling
        // starts from index 0 instead.
        if (focusedDataIndex >= data.Count)
        {
            return;
        }

        ScrollRectContent.AddObject(focusedDataIndex, data[focusedDataIndex], direction);
        var height = ScrollRectContent.Rect.Size.Y;
        // Only content that fills the viewport is shifted; a shorter list stays at its pivot.
        if (height > viewport.Size.Y || MathEx.Approximately(height, viewport.Size.Y))
        {
            var rise = GetFocusedElementWorldPositionOffset(focusAlignment, focusedDataIndex, ratio);
            ScrollRectContent.AddOffsetToContent(new Vector2(0, rise));
        }
    }

    /// <summary>Rebuilds the list a screenful or two short of a far row, so that the move doesn't build every row on its way.</summary>
    private void TryToSkipLargeDistance(int targetIndex)
    {
        if (ScrollRectContent is not { TopElement.DataIndex: var top, BottomElement.DataIndex: var bottom })
        {
            return;
        }

        var downTheScreen = direction == ListDirection.UpToDown ? 1 : -1;
        // Going down from bottom row 9 to row 100 with 10 live rows is 91 rows away, so the list
        // is rebuilt round row 80. Going up from top row 100 to row 10 rebuilds round row 20. When
        // indexes grow upward, downTheScreen flips both the distance and the shift.
        var (rowsAway, shift) = GetMoveDirection(targetIndex, top, bottom) == Upward
            ? ((top - targetIndex) * downTheScreen, ElementCount)
            : ((targetIndex - bottom) * downTheScreen, -2 * ElementCount);
        if (rowsAway >= ElementCount)
        {
            Initialize(DataCollection, Math.Clamp(targetIndex + shift * downTheScreen, 0, LastDataIndex));
        }
    }

    private int GetMoveDirection(int targetIndex, int top, int bottom)
    {
        // A pinned target is held at an edge of the list, so the side of the pin gives the
        // direction.
        if (this is IPinnedElementHolder { TargetElementPinned: true } pin && pin.TargetDataIndexToPin == targetIndex)
        {
            return pin.PinPosition == PinPosition.Top ? Upward : Downward;
        }

        return (direction == ListDirection.DownToUp ? targetIndex >= bottom : targetIndex <= top) ? Upward : Downward;
    }
}
