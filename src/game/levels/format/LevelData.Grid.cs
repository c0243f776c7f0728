/*
 * Treats the cell list as a full square stored row by row, whatever size the level declares.
 * Lookups first grow a short list to that square, and GetCell then narrows the result to the
 * visible size.
 */
using Newtonsoft.Json;

namespace _GameCore.Scripts;

public sealed partial class LevelData
{
    private const int FullGridCells = MAX_GRID_SIZE * MAX_GRID_SIZE;

    [JsonIgnore]
    public int VisibleSizeX => Math.Clamp(gridSizeX, 1, MAX_GRID_SIZE);

    [JsonIgnore]
    public int VisibleSizeY => Math.Clamp(gridSizeY, 1, MAX_GRID_SIZE);

    /// <summary>
    /// Tests the count alone, 75 * 75 = 5625, so a list of that length has to be in row order
    /// already.
    /// </summary>
    [JsonIgnore]
    public bool IsGridInitialized => gridData is { Count: FullGridCells };

    /// <summary>Grows the cell list to the full grid, row by row, keeping the first cell given for each place.</summary>
    public void InitializeGrid()
    {
        if (IsGridInitialized)
        {
            return;
        }

        var given = (gridData ?? []).ToLookup(cell => (cell.x, cell.y));
        gridData =
        [
            .. from y in Enumerable.Range(0, MAX_GRID_SIZE)
               from x in Enumerable.Range(0, MAX_GRID_SIZE)
               select given[(x, y)].FirstOrDefault() ?? new GridCellData { x = x, y = y },
        ];
    }

    public void EnsureGridInitialized() => InitializeGrid();

    public GridCellData? GetCell(int x, int y)
    {
        var cell = GetCellFromFullGrid(x, y);
        // Negative coordinates already gave null above, so only the upper bounds are tested.
        return x < VisibleSizeX && y < VisibleSizeY ? cell : null;
    }

    public GridCellData? GetCellFromFullGrid(int x, int y)
    {
        EnsureGridInitialized();
        // Cell (3, 2) is at 3 + 2 * 75 = 153.
        return x is >= 0 and < MAX_GRID_SIZE && y is >= 0 and < MAX_GRID_SIZE ? gridData[x + (y * MAX_GRID_SIZE)] : null;
    }
}
