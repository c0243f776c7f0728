/*
 * Turns the level's path cells into world points, and separately sorts a set of points into a
 * ring. The first follows the numbering in the cells; the second uses only angles around the
 * centroid.
 */
namespace _GameCore.Scripts;

public sealed partial class LevelData
{
    private const float SameXTolerance = 1e-4f;

    /// <summary>The road's points in driving order. Gaps in the numbering are filled with the unnumbered cells, row by row.</summary>
    public List<Vector3> GetPathWorldPositionsByIndex(float cellSize, float worldY, out string? warning)
    {
        var path = gridData.Where(cell => cell.state == GridState.Path && cell.x < gridSizeX && cell.y < gridSizeY).ToList();
        var numbered = path.Where(cell => cell.pathIndex > 0).ToLookup(cell => cell.pathIndex);
        var unnumbered = new Queue<GridCellData>(path.Where(cell => cell.pathIndex <= 0).OrderBy(cell => cell.y).ThenBy(cell => cell.x));

        var duplicates = numbered.Where(cells => cells.Count() > 1).Select(cells => cells.Key).ToList();
        warning = duplicates.Count > 0 ? $"Duplicate path index(es): {string.Join(",", duplicates)}" : null;

        var points = new List<Vector3>(path.Count);
        for (var slot = 0; slot < path.Count; slot++)
        {
            // Slot 0 looks for index 1. Cells numbered 1 and 3 plus two unnumbered ones come out
            // as 1, unnumbered, 3, unnumbered. With 1, 1, 2 nothing is left for the third slot, so
            // it takes the third path cell in list order.
            var cell = numbered[slot + 1].FirstOrDefault() ?? (unnumbered.Count > 0 ? unnumbered.Dequeue() : path[slot]);
            points.Add(new Vector3((cell.x + 0.5f) * cellSize, worldY, (cell.y + 0.5f) * cellSize));
        }

        return points;
    }

    /// <summary>The points in angular order around their centroid, starting at the leftmost (of those, the nearest).</summary>
    public static List<Vector3> OrderCircular(IReadOnlyList<Vector3>? points, bool clockwise)
    {
        if (points is not { Count: > 0 })
        {
            return [];
        }

        var centroid = points.Aggregate(Vector3.Add) / points.Count;
        // The angle grows anticlockwise with X to the right and Z up, hence the reversal for
        // clockwise.
        var ring = points.OrderBy(point => MathF.Atan2(point.Z - centroid.Z, point.X - centroid.X)).ToList();
        if (clockwise)
        {
            ring.Reverse();
        }

        var start = 0;
        for (var i = 1; i < ring.Count; i++)
        {
            var sameX = MathF.Abs(ring[i].X - ring[start].X) <= SameXTolerance;
            // Nearly equal X values count as a tie, so rounding noise does not pick the start.
            if (sameX ? ring[i].Z < ring[start].Z : ring[i].X < ring[start].X)
            {
                start = i;
            }
        }

        // Rotates without reordering: start 2 of A B C D gives C D A B.
        return [.. ring[start..], .. ring[..start]];
    }
}
