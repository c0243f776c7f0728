namespace _Project.Scripts;

// The room on the ring between holders that send cars at the same time.
public sealed partial class SplineElementsManager
{
    /// <summary>The empty cells up to the nearest other dispatching holder, ahead (1) or behind (-1); unlimited without one.</summary>
    public int CountFreeCellsToNextDispatch(Holder holder, int direction)
    {
        var own = holder.splineOutGridIndex;
        return FindNearestDispatchCell(holder, direction) is not { } other ? int.MaxValue
            : direction > 0 ? CountEmptyCellsInRange(own, other)
            : CountEmptyCellsInRange(other, own);
    }

    private int? FindNearestDispatchCell(Holder holder, int direction) => dispatchHolders
        .Where(other => other != holder)
        .MinBy(other => WrapCell((other.splineOutGridIndex - holder.splineOutGridIndex) * direction))
        ?.splineOutGridIndex;

    private int CountEmptyCellsInRange(int fromExclusive, int toExclusive) => Enumerable
        .Range(fromExclusive + 1, Math.Max(0, WrapCell(toExclusive - fromExclusive) - 1))
        .Count(cell => !HasGameUnitAtCell(WrapCell(cell)));
}
