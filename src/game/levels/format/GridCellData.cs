namespace _GameCore.Scripts;

/// <summary>One cell of a level's grid.</summary>
public sealed class GridCellData
{
    public int x;
    public int y;
    public GridState state;

    /// <summary>The cell's place along the road, from 1; 0 or less means unnumbered.</summary>
    public int pathIndex;
}
