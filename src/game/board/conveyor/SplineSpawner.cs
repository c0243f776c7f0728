/*
 * Turns a level's path into a working conveyor: a spline scaled to a whole length, cells cut from
 * it, a tick speed, a capacity label and, on an open path, a portal at either end. Initialize
 * makes the cells first, since the speed depends on their length and the conveyor's simulation on
 * both. ClearSpline takes the grid and portals down again, and RegenerateSpline runs the two in
 * turn.
 */
namespace _Project.Scripts;

/// <summary>Builds the conveyor of a level from the level's path.</summary>
public sealed class SplineSpawner : Component
{
    /// <summary>
    /// Cells up to this length tick at the default speed. Longer ones tick slower in proportion: a
    /// cell of 5 gives 4 / 5, so 0.8 of the default.
    /// </summary>
    private const float FullSpeedCellLength = 4;
    private const float CapacityLabelHeight = 1;
    private const float LengthTolerance = 0.005f;
    private const int MaxScalingPasses = 15;

    public required ConveyorCapacityObjectController conveyorCapacityObjectController;

    /// <summary>The conveyor: a grid with its spline and, on or under its node, the spline meshes.</summary>
    public required Func<SplineGrid> SplineTemplate;

    public float CellWorldSize = 1;
    public float SplineWorldY = 0.05f;

    private readonly List<IPoolable> _portals = [];

    /// <summary>Null between levels.</summary>
    public SplineGrid? SplineGrid { get; private set; }

    public Spline? ConveyorSpline => SplineGrid?.spline;

    public BoardBounds splineBounds { get; private set; }

    /// <summary>Scales a loop about its centre, an open spline about its start.</summary>
    public static void ScaleSplineToLength(Spline spline, float targetLength, bool isClosed)
    {
        // Each pass scales this copy by the accumulated factor, not the points of the pass before,
        // so rounding errors don't pile up. A length of 8 with a target of 10 gives a factor of
        // 1.25; a further pass corrects only what is left.
        Vector3[] source = [.. spline.Points];
        if (source.Length < 2)
        {
            return;
        }

        var pivot = isClosed ? source.Aggregate(Vector3.Add) / source.Length : source[0];
        var scale = 1f;
        for (var pass = 0; pass < MaxScalingPasses && MathF.Abs(spline.Length - targetLength) > LengthTolerance; pass++)
        {
            // The lower bound keeps a spline of zero length from causing a division by zero.
            scale *= targetLength / MathF.Max(spline.Length, LengthTolerance);
            spline.SetPoints(source.Select(point => pivot + (point - pivot) * scale), isClosed);
        }
    }

    /// <summary>False, with nothing built, for a level whose path has fewer than two cells.</summary>
    public bool Initialize()
    {
        var level = CurrentBoard.Level.ActiveCachedLevelData;
        SplineGrid = BuildOnceAndFreeze(level);
        if (SplineGrid is not { spline: var spline } grid)
        {
            return false;
        }

        grid.Initialize(level.Capacity, level.isChangeCapacity);
        // Needs the cell length that the grid has just computed, and must precede the conveyor's
        // Initialize, which derives its move duration from this speed.
        FixLevelSpeed();
        CurrentBoard.Conveyor.Initialize();
        var labelPlace = level.capacityTextPosition;
        // The label's position is given in the board plane, so its Y becomes the world's Z.
        conveyorCapacityObjectController.SetPosition(new Vector3(labelPlace.X, CapacityLabelHeight, labelPlace.Y));
        splineBounds = CalculateSplineBoundsXZ();
        if (!level.IsCloseConveyor)
        {
            AddPortal(spline.Evaluate(0), isLast: false);
            AddPortal(spline.Evaluate(1), isLast: true);
        }

        return true;
    }

    /// <summary>Slows the ticks on long cells, so that cars never pass a top speed.</summary>
    public void FixLevelSpeed() =>
        Constants.LEVEL_SPEED = Constants.DEFAULT_LEVEL_SPEED * MathF.Min(1, FullSpeedCellLength / CurrentBoard.Grid.CellLength);

    public BoardBounds CalculateSplineBoundsXZ() =>
        BoardBounds.Covering(ConveyorSpline?.Points.Select(point => BoardBounds.Around(point)) ?? []);

    public Vector3 GetDefaultCapacityObjectPosition() => conveyorCapacityObjectController.GetPosition();

    /// <summary>Builds the conveyor of the current level anew, in place.</summary>
    public void RegenerateSpline()
    {
        // Initialize overwrites the grid reference and adds portals, so the old ones must go
        // first. Afterwards no cars ride and no holder is bound to the new cells.
        ClearSpline();
        if (Initialize())
        {
            Log.Debug("[SplineSpawner] Spline regenerated successfully!");
        }
        else
        {
            Log.Error("[SplineSpawner] RegenerateSpline failed - no spline created!");
        }
    }

    public void ClearSpline()
    {
        _portals.ForEach(portal => portal.ResetObject());
        _portals.Clear();
        // The lane lines are children of the grid's node, so they are reset before the node is
        // destroyed.
        SplineGrid?.ClearForLevelTransition();
        SplineGrid?.Node.Destroy();
        SplineGrid = null;
    }

    private SplineGrid? BuildOnceAndFreeze(LevelData level)
    {
        var path = level.GetPathWorldPositionsByIndex(CellWorldSize, SplineWorldY, out var warning);
        if (warning is not null)
        {
            Log.Warning($"[SplineSpawner] {warning}");
        }

        if (path.Count < 2)
        {
            return null;
        }

        var grid = SplineTemplate();
        grid.Node.Name = $"RuntimeSpline_{level.Level}";
        grid.spline.SetPoints(path, level.IsCloseConveyor);
        // With a whole length, a grid that makes one cell per world unit gets cells about one unit
        // long: 23.6 is stretched to 24 and yields 24 cells.
        ScaleSplineToLength(grid.spline, MathF.Round(grid.spline.Length), level.IsCloseConveyor);
        grid.Node.SetParent(null);
        grid.Node.SetActive(true);

        var meshes = grid.Node.GetAllInChildren<SplineMesh>(includeInactive: true);
        if (meshes.Count == 0)
        {
            Log.Error("[SplineSpawner] The conveyor's template holds no spline mesh.");
        }

        // The meshes are rebuilt only now, so that they follow the scaled points.
        foreach (var mesh in meshes)
        {
            mesh.Spline = grid.spline;
            mesh.Rebuild();
        }

        return grid;
    }

    private void AddPortal(SplineSample end, bool isLast)
    {
        var portal = PoolFactory.instance.GetObject<IPoolable>(ObjectType.ConveyorPortal, null, end.Position);
        // Only the yaw is kept, so portals stand upright on a sloping end. The last one is turned
        // half round and faces the opposite way along the path.
        portal.Node.Rotation = Rotations.Yaw(end.Rotation.ToEuler().Y + (isLast ? 180 : 0));
        _portals.Add(portal);
    }
}
