/*
 * Sets a car up, paints and scales it, and clears it for reuse. Initialize stores the grid and
 * spline that riding and parking read, and keeps the node's scale as the base of the outline
 * bounce. OnSpawn and OnReset are a pair: the first subscribes to the fast-game signal, the second
 * unsubscribes and ends moves, ride, holder memory and outline.
 */
namespace _Project.Scripts;

/// <summary>A toy car: it waits in a holder, rides the conveyor and parks in the first holder that takes it.</summary>
public sealed partial class Car : GameUnit
{
    public const float BASE_CAR_SCALE = 1.15f;

    /// <summary>On shorter cells, in world units, the car shrinks to fit.</summary>
    public const float MIN_CELL_LENGTH_FOR_SCALE = 2.9f;

    public CarID CarID = new();

    private SplineGrid? splineGrid;
    private List<Holder> spawnedBoxes = [];

    public override GameUnitID ID => CarID;

    public ColorType ColorId { get; set; }

    public bool HasMatchBlockerState => States.Exists(state => state is IMatchBlocker);

    public void Initialize(SplineGrid grid, Spline spline, int index)
    {
        Node.Name = $"Car : {index} , {ColorId}{Chance.Range(0, 1000)}";
        splineGrid = grid;
        _spline = spline;
        spawnedBoxes = CurrentBoard.Holders.allHolders;
        originalScale = Node.LocalScale;
    }

    /// <summary>
    /// Painting looks the material up by ColorId, so the colour must be set before this runs.
    /// </summary>
    public override void SetGameUnitInfo(GameUnitInfo? info)
    {
        base.SetGameUnitInfo(info);
        SetMeshMaterial();
    }

    /// <summary>Paints the car with a material, or else in its own colour.</summary>
    public void SetMeshMaterial(Material? material = null) =>
        meshRenderer.Material = material ?? SO_ColorCatalog.instance.GetColorData(ColorId)?.material ?? meshRenderer.Material;

    public void MoveToForeground()
    {
        // Only the last state in the list is asked; an empty list or a last state of another kind
        // does nothing.
        if (States is [.., IForegroundListener listener])
        {
            listener.MoveToForeground();
        }
    }

    public void ResetToBaseScale() => meshRenderer.Node.LocalScale = new Vector3(BASE_CAR_SCALE);

    public void ApplyConveyorScale()
    {
        // A cell 1.45 long gives a fit of 0.5 and a scale of 0.575. Longer cells are capped at 1,
        // and without a grid the car keeps its full size.
        var fit = MathF.Min(1, (splineGrid?.CellLength ?? MIN_CELL_LENGTH_FOR_SCALE) / MIN_CELL_LENGTH_FOR_SCALE);
        meshRenderer.Node.LocalScale = new Vector3(BASE_CAR_SCALE * fit);
    }

    public override void OnSpawn() => GameplaySignal.OnFastGame += FastGame;

    public override void OnReset()
    {
        base.OnReset();
        GameplaySignal.OnFastGame -= FastGame;
        splineGrid = null;
        _spline = null;
        CancelMove();
        Tweens.Kill(Node);
        // The silent variant leaves the conveyor's own list untouched, so taking the car off it is
        // up to the caller.
        StopFollowingSilent();
        ForgetHolders();
        ResetOutline();
        ResetToBaseScale();

        Tweens.Kill(visualsParentTransform);
        visualsParentTransform.LocalPosition = Vector3.Zero;
        foreach (var stateVisual in statesParent.Children)
        {
            stateVisual.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        GameplaySignal.OnFastGame -= FastGame;
        base.OnReset();
    }
}
