namespace _Project.Scripts;

/// <summary>Keeps cars in lines. Line 0 is at the back; the last line that holds a car is the front line.</summary>
public abstract partial class Holder : Component, IStateHolder<HolderState>, ISelectableGameUnit
{
    public const int slotsPerLine = HolderLineController.HOLDER_COUNT;

    private const float SidewaysToleranceDegrees = 5;

    /// <summary>Where cars leave; the conveyor cell nearest to it is the holder's output cell.</summary>
    public required Node frontPoint;

    /// <summary>Where tapped cars wait for their turn, in pairs from the mouth backwards.</summary>
    public List<Node> _readyTransforms = [];

    /// <summary>The lines, back to front. A standard holder's template brings four; the other kinds make their own.</summary>
    public List<HolderLineController> holderLineControllers = [];

    /// <summary>The colour of each slot, line by line; None where it is empty.</summary>
    public readonly List<ColorType> gameUnitColors = [];

    public readonly List<ColorType> lineColors = [];

    /// <summary>Every car that stands in a line or is entering one.</summary>
    protected readonly List<Car> _gameUnitControllers = [];

    public int splineOutGridIndex { get; private set; }

    public bool IsCompleted { get; protected set; }

    /// <summary>Ordered by priority: the last state is the current one.</summary>
    public List<HolderState> States { get; } = [];

    public bool IsCleared => States.Count == 0;

    public virtual bool CanBeSelected => States is not [.., IInputBlocker] && IsFrontLineCleared;

    public virtual bool AllowGameUnitInto => !States.Exists(state => state is IGameUnitTransferBlocker) && IsFrontLineCleared;

    public ColorType? DedicatedColorType => (States.Find(state => state is IHolderColorSetter) as IHolderColorSetter)?.ColorType;

    public bool HasDedicatedColor => DedicatedColorType.HasValue;

    /// <summary>Whether a holder with that yaw, in degrees, faces left or right.</summary>
    public static bool IsSideways(float yaw) => MathF.Abs(MathF.Abs(yaw) % 180 - 90) < SidewaysToleranceDegrees;

    /// <summary>Builds the holder from its record in the level.</summary>
    public abstract void Initialize(HolderData holderData);

    /// <summary>Outlines the cars that a tap would send, and no others.</summary>
    public abstract void CheckOutline();

    /// <summary>Offers the holder a riding car; true when it took the car.</summary>
    public virtual bool OnMatchingPieceEnteredCell(Car piece, int cellIndex) => false;

    public void RefreshOutline() => CheckOutline();

    public void InitializeStates(HolderState[]? states)
    {
        States.ForEach(state => state.RemoveStateObject());
        States.Clear();
        StatesHelper.instance.InitializeStates(this, states);
        CheckOutline();
    }

    public void AddGameUnit(Car piece) => _gameUnitControllers.Add(piece);

    public void RemoveGameUnit(Car piece) => _gameUnitControllers.Remove(piece);

    /// <summary>Binds the holder to the conveyor cell under its front point.</summary>
    public void RecalculateSplineOutIndex(SplineGrid grid)
    {
        grid.TryGetCellFromWorld(frontPoint.Position, out var cell);
        splineOutGridIndex = cell;
        grid.BindBoxToCell(cell, this);
    }

    protected override void OnDestroy() => StatesHelper.instance.StopAllStateListeners(this);

    /// <summary>Creates the record's cars, two to a line from the back.</summary>
    protected void InitializeGameUnitsToLines(HolderData holderData)
    {
        RemoveAllGameUnits();
        var line = -1;
        foreach (var (index, carData) in holderData.gameUnits.OfType<CarData>().Index())
        {
            if (carData.colorType == ColorType.None)
            {
                continue;
            }

            if (index % slotsPerLine == 0 || line < 0 || !holderLineControllers[line].HasEmptyHolder())
            {
                line = FindFirstAvailableLineForColor();
            }

            if (line >= 0)
            {
                var car = CreateGameUnit(carData, index + 1, line);
                AddGameUnit(car);
                CurrentBoard.Level.AddNewCarUnit(car);
                RebuildColorsFromLines();
            }
        }

        RebuildColorsFromLines();
    }

    /// <summary>Replaces the lines of a kind that makes its own.</summary>
    protected void ClearLineControllers()
    {
        RemoveAllGameUnits();
        holderLineControllers.ForEach(line => line.Node.DestroyLater());
        holderLineControllers.Clear();
    }

    protected HolderLineController CreateLineController(Func<HolderLineController> template, string namePrefix, Vector3 localPosition)
    {
        var line = template();
        line.Node.Name = $"{namePrefix}{holderLineControllers.Count}";
        line.Node.SetParent(Node, keepWorld: false);
        line.Node.LocalPosition = localPosition;
        line.Node.LocalRotation = Quaternion.Identity;
        line.Node.SetActive(true);
        line.Initialize(this);
        holderLineControllers.Add(line);
        return line;
    }

    protected void ResetPieceLayersToDefault() => _gameUnitControllers.ForEach(piece => piece.SetLayer(BoardLayers.Default));

    private Car CreateGameUnit(CarData carData, int index, int targetLine)
    {
        var car = PoolFactory.instance.GetObject<Car>(ObjectType.CarGameUnit);
        holderLineControllers[targetLine].AddPiece(car);
        carData.ID = new CarID();
        GameUnitHelper.instance.GetInitializer(carData.ID).Initialize(car, carData);
        car.Initialize(CurrentBoard.Grid, CurrentBoard.Grid.spline, index);
        return car;
    }

    private void RemoveAllGameUnits()
    {
        _gameUnitControllers.ForEach(piece => piece.RemoveItem());
        _gameUnitControllers.Clear();
        holderLineControllers.ForEach(line => line.Clear());
    }
}
