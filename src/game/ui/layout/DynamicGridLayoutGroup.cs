/*
 * Shares the container's inner size out among a given number of elements and stores the result in
 * cellSize, which the base grid uses when it arranges. Rebuild does so at once, RebuildAsync after
 * waiting a step.
 */
namespace _GameCore.Scripts;

/// <summary>A grid that works out its own cell size from the number of elements.</summary>
public sealed class DynamicGridLayoutGroup : GridLayoutGroup
{
    public float maxCellHeight;
    public int maxColumnCount;
    public int maxRowCount;

    public async Task RebuildAsync(int elementsCount)
    {
        await Wait.NextStep(DestroyToken);
        Rebuild(elementsCount);
    }

    public void Rebuild(int elementsCount)
    {
        CalculateCellSize(elementsCount, out var size);
        cellSize = size;
    }

    public void CalculateCellSize(int elementsCount, out Vector2 calculatedCellSize)
    {
        maxColumnCount = Math.Max(maxColumnCount, 1);
        maxRowCount = Math.Max(maxRowCount, 1);
        var rows = Math.Clamp(LinesFor(elementsCount, maxColumnCount), 1, maxRowCount);
        // Columns follow from the capped rows, so they can pass maxColumnCount: 7 elements under
        // limits of 3 columns and 2 rows give 2 rows of up to 4.
        var counts = new Vector2(Math.Max(LinesFor(elementsCount, rows), 1), rows);
        var cell = (InnerSize - spacing * (counts - Vector2.One)) / counts;
        var side = Math.Min(maxCellHeight, Math.Min(cell.X, cell.Y));
        // Fewer elements than maxColumnCount get square cells; otherwise the cells share the whole
        // width.
        calculatedCellSize = new Vector2(elementsCount < maxColumnCount ? side : cell.X, side);
    }
}
