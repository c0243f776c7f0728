namespace _Project.Scripts;

// The room on the ring between holders that send cars at the same time.
public abstract partial class Holder
{
    private const int Ahead = 1;
    private const int Behind = -1;

    /// <summary>Whether that many cells are free both ahead and behind, up to the nearest other holder that is dispatching.</summary>
    public bool IsDispatchable(int pieceCount)
    {
        var otherHolders = CurrentBoard.Conveyor.dispatchHolders.FindAll(holder => holder != this);
        if (otherHolders.Count == 0)
        {
            return true;
        }

        var (own, cellCount) = (splineOutGridIndex, CurrentBoard.Grid.cellCount);
        return CountEmptyCellsInRange(own, FindNearestDispatchCell(own, Ahead, cellCount, otherHolders), cellCount) >= pieceCount
            && CountEmptyCellsInRange(FindNearestDispatchCell(own, Behind, cellCount, otherHolders), own, cellCount) >= pieceCount;
    }

    private static int FindNearestDispatchCell(int fromCell, int direction, int cellCount, List<Holder> otherHolders) =>
        otherHolders.Select(holder => holder.splineOutGridIndex).MinBy(cell => MathEx.Wrap((cell - fromCell) * direction, cellCount));

    private static int CountEmptyCellsInRange(int fromExclusive, int toExclusive, int cellCount) => Enumerable
        .Range(fromExclusive + 1, Math.Max(0, MathEx.Wrap(toExclusive - fromExclusive, cellCount) - 1))
        .Count(cell => !HasGameUnit(CurrentBoard.Grid.GetCellData(cell % cellCount)));

    private static bool HasGameUnit(SplineGrid.SplineCellData cellData) => CurrentBoard.Conveyor.HasGameUnitAtCell(cellData.index);
}
