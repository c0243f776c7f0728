namespace _Project.Scripts;

/// <summary>Cuts the conveyor into equal cells, each the place of one car, and tints it while it is nearly full.</summary>
public sealed class SplineGrid : Component
{
    private const float FILL_CHECK_INTERVAL = 0.2f;
    private const float TintedAboveFill = 0.8f;
    private const float lerpSpeed = 2;

    public required Spline spline;

    /// <summary>Its base colour is white, and pulses red while the conveyor is nearly full.</summary>
    public required Material splineMaterial;

    /// <summary>The boundaries of the cells as spline percents: one more than there are cells.</summary>
    public readonly List<double> edges = [];

    /// <summary>The middle of every cell as a spline percent.</summary>
    public readonly List<double> cellEdge = [];

    public readonly List<SplineCellData> cells = [];

    private readonly List<ConveyorLaneLineController> laneLines = [];
    private int capacity;
    private bool isChangeCapacity;
    private float _time;
    private float _fillCheckTimer;
    private bool _isTinted;

    public int cellCount => cells.Count;

    public float totalLength => spline.Length;

    public float CellLength { get; private set; } = 1;

    /// <summary>Builds <paramref name="capacity"/> cells, or one per world unit unless <paramref name="isChangeCapacity"/>.</summary>
    public void Initialize(int capacity, bool isChangeCapacity)
    {
        this.capacity = capacity;
        this.isChangeCapacity = isChangeCapacity;
        Rebuild();
        ClearTint();
        foreach (var percent in cellEdge)
        {
            var laneLine = PoolFactory.instance.GetObject<ConveyorLaneLineController>(ObjectType.ConveyorLaneLine, Node);
            laneLine.Initialize(spline, percent);
            laneLines.Add(laneLine);
        }
    }

    /// <summary>Makes the cells anew; no holder is bound to them.</summary>
    public void Rebuild()
    {
        var count = Math.Max(1, isChangeCapacity ? capacity : MathEx.RoundToInt(totalLength));
        CellLength = totalLength / count;
        ClearCells();
        edges.AddRange(Enumerable.Range(0, count + 1).Select(index => (double)index / count));
        cells.AddRange(Enumerable.Range(0, count).Select(index => new SplineCellData(index, (edges[index] + edges[index + 1]) / 2)));
        cellEdge.AddRange(cells.Select(cell => cell.percent));
    }

    public void ExpandCapacity(int extraCells)
    {
        isChangeCapacity = true;
        capacity = cellCount + extraCells;
        Rebuild();
    }

    public SplineCellData GetCellData(int index) => cells[index];

    /// <summary>The cell that holds a spline percent; a boundary belongs to the cell that it begins.</summary>
    public int CellOf(double target) => cellCount > 0
        ? Math.Clamp(edges.FindLastIndex(edge => edge <= target), 0, cellCount - 1)
        : throw new ArgumentException("edges listesi boş olamaz veya cellCount geçersiz.");

    /// <summary>Finds the cell nearest to a point; there always is one.</summary>
    public bool TryGetCellFromWorld(Vector3 worldPos, out int cellIndex)
    {
        cellIndex = CellOf(spline.Project(worldPos).Percent);
        return true;
    }

    public void BindBoxToCell(int cellIndex, Holder box)
    {
        var owners = cells[Math.Clamp(cellIndex, 0, cellCount - 1)].boxOwner;
        if (!owners.Contains(box))
        {
            owners.Add(box);
        }
    }

    public void ClearForLevelTransition()
    {
        Log.Debug($"[SplineGrid] Starting ClearForLevelTransition, {laneLines.Count} arrows to destroy");
        laneLines.ForEach(laneLine => laneLine.OrNull()?.ResetObject());
        laneLines.Clear();
        ClearCells();
        ClearTint();
        Log.Debug("[SplineGrid] ClearForLevelTransition complete");
    }

    protected override void OnUpdate()
    {
        _fillCheckTimer += Time.DeltaTime;
        if (_fillCheckTimer >= FILL_CHECK_INTERVAL)
        {
            _fillCheckTimer = 0;
            _isTinted = CurrentBoard.Conveyor.GetFillPercent() > TintedAboveFill;
        }

        if (_isTinted)
        {
            _time += Time.DeltaTime * lerpSpeed;
            var redness = (MathF.Sin(_time) + 1) / 2;
            splineMaterial.Color = new Color(1, 1 - redness, 1 - redness);
        }
        else if (_time > 0)
        {
            ClearTint();
        }
    }

    private void ClearTint()
    {
        _isTinted = false;
        _time = 0;
        splineMaterial.Color = Color.White;
    }

    private void ClearCells()
    {
        edges.Clear();
        cells.Clear();
        cellEdge.Clear();
    }

    /// <summary>One cell; <paramref name="percent"/> is its middle on the spline.</summary>
    public sealed record SplineCellData(int index, double percent)
    {
        /// <summary>The holders whose output cell this is.</summary>
        public readonly List<Holder> boxOwner = [];
    }
}
