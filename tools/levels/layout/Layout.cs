namespace Pebblemoor.Levels;

/// <summary>A board without cars: the road, its capacity, and where the holders and the capacity label stand.</summary>
/// <param name="Sites">The sites of the holders that start open, nearest row first.</param>
public sealed record Layout(
    IReadOnlyList<Vector2> Cells, bool IsClosed, int Capacity, IReadOnlyList<Site> Sites, Site? ExtraSite, Vector2 Label)
{
    public LevelData ToLevel(LevelRank rank, IEnumerable<HolderData> holders) => new()
    {
        rank = rank,
        goalType = LevelGoalType.ClearBoard,
        isChangeCapacity = true,
        capacity = Capacity,
        capacityTextPosition = Label,
        gridSizeX = (int)Cells.Max(cell => cell.X) + 1,
        gridSizeY = (int)Cells.Max(cell => cell.Y) + 1,
        IsCloseConveyor = IsClosed,
        gridData = [.. Cells.Select(
            (cell, i) => new GridCellData { x = (int)cell.X, y = (int)cell.Y, state = GridState.Path, pathIndex = i + 1 })],
        holderDataList = ExtraSite is { } extra ? [.. holders, extra.Place(new ExtraHolderData())] : [.. holders],
    };
}
