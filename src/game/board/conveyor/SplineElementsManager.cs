namespace _Project.Scripts;

/// <summary>The conveyor's simulation: which car is in which cell, and which holders are sending cars.</summary>
public sealed partial class SplineElementsManager : Component
{
    /// <summary>The riding cars, in the order they joined.</summary>
    public readonly List<Car> gameUnitList = [];

    /// <summary>The holders that are sending cars now.</summary>
    public readonly List<Holder> dispatchHolders = [];

    // The holders that have taken a tap and wait for room on the ring.
    private readonly List<Holder> dispatchResponseHolders = [];
    private List<Holder> holderControllers = [];
    private List<double> edges = [];
    private Car?[] edgeSlots = [];
    private bool[] _cellHasHolders = [];

    private int cellCount => edgeSlots.Length;

    /// <summary>Starts afresh on the level's grid. The ticks begin once the level is being played.</summary>
    public void Initialize()
    {
        ClearForLevelTransition();
        holderControllers = CurrentBoard.Holders.allHolders;
        AdoptGrid();
        _run = RunState.WaitingForPlay;
    }

    public void ClearForLevelTransition()
    {
        _run = RunState.Stopped;
        Time.Scale = 1;
        gameUnitList.Clear();
        dispatchResponseHolders.Clear();
        dispatchHolders.Clear();
        holderControllers = [];
        edges = [];
        edgeSlots = [];
        _cellHasHolders = [];
        _fastGameCheckTick = 0;
        _isWinTestDue = _isOverflowTestDue = false;
        ResetLastDispatchedGameUnits();
        DropBoosterRequests();
    }

    public float GetFillPercent() => cellCount == 0 ? 0 : (float)gameUnitList.Count / cellCount;

    public bool HasGameUnitAtCell(int cellIndex) => cellIndex >= 0 && cellIndex < cellCount && edgeSlots[cellIndex] is not null;

    /// <summary>Puts a car that has come out of a holder into the holder's output cell. This may lose the level.</summary>
    public void AddGameUnitToConveyor(Car gameUnit, Holder holderController)
    {
        if (gameUnitList.Contains(gameUnit))
        {
            return;
        }

        var cell = holderController.splineOutGridIndex;
        _lastDispatchedGameUnits.Add(gameUnit);
        gameUnitList.Add(gameUnit);
        edgeSlots[cell] = gameUnit;
        gameUnit.EdgeIndex = cell;
        gameUnit.SetCellHasHolders(_cellHasHolders);
        gameUnit.SetOriginHolderCellIndex(cell);
        GameplaySignal.OnGameUnitEnteredConveyor.Raise(gameUnit);

        if (IsEveryPlaceTaken && (HasSingleDestination(gameUnit, holderController) || !CanAnyCarLeave()))
        {
            TriggerFail();
        }
    }

    /// <summary>Drops a car a step from now: it is called in the middle of a walk over the cars.</summary>
    public void RemoveGameUnitFromConveyor(Car gameUnit) => RemoveAfterStepAsync(gameUnit).Forget();

    /// <summary>Drops a car at once and gives back its place, unless it is gone already.</summary>
    public void ForceRemoveGameUnitFromConveyor(Car gameUnit)
    {
        RemoveGameUnitEdgeSlots(gameUnit);
        if (gameUnitList.Remove(gameUnit))
        {
            CurrentBoard.Gameplay.RemoveGameUnitOnConveyorCount(1);
        }
    }

    public void RemoveGameUnitEdgeSlots(Car gameUnit)
    {
        if (Array.IndexOf(edgeSlots, gameUnit) is >= 0 and var cell)
        {
            edgeSlots[cell] = null;
        }
    }

    public void AddDispatchResponseHolder(Holder holder)
    {
        if (!dispatchResponseHolders.Contains(holder))
        {
            dispatchResponseHolders.Add(holder);
        }
    }

    public void RemoveDispatchResponseHolder(Holder holder) => dispatchResponseHolders.Remove(holder);

    public void AddDispatchHolder(Holder holder)
    {
        if (!dispatchHolders.Contains(holder))
        {
            dispatchHolders.Add(holder);
        }

        StartUndoRecord(holder);
    }

    public void RemoveDispatchHolder(Holder holder) => dispatchHolders.Remove(holder);

    public void MarkCellAsHolder(int cellIndex)
    {
        if (cellIndex >= 0 && cellIndex < _cellHasHolders.Length)
        {
            _cellHasHolders[cellIndex] = true;
        }
    }

    public void UpdateCellHasHolders()
    {
        _cellHasHolders = [.. CurrentBoard.Grid.cells.Select(cell => cell.boxOwner.Count > 0)];
        gameUnitList.ForEach(car => car.SetCellHasHolders(_cellHasHolders));
    }

    public void RebindHoldersToGrid()
    {
        var grid = CurrentBoard.Grid;
        grid.cells.ForEach(cell => cell.boxOwner.Clear());
        holderControllers.ForEach(holder => holder.RecalculateSplineOutIndex(grid));
        UpdateCellHasHolders();
    }

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnEnable() => CommonSignal.OnSceneLoadStepCompleted += StopBeforePoolsAreReset;

    protected override void OnDisable() => CommonSignal.OnSceneLoadStepCompleted -= StopBeforePoolsAreReset;

    // The scene lives on for a moment after its cars have gone back to their pool; a tick would drive them out again.
    private void StopBeforePoolsAreReset(int sceneIndex, SceneLoader.LoadingStep step)
    {
        if (step == SceneLoader.LoadingStep.LoadingPanelActivated)
        {
            ClearForLevelTransition();
        }
    }

    private int WrapCell(int cell) => MathEx.Wrap(cell, cellCount);

    private void AdoptGrid()
    {
        edges = [.. CurrentBoard.Grid.cellEdge];
        edgeSlots = new Car?[edges.Count];
        moveDuration = 1 / Constants.LEVEL_SPEED;
    }

    private async Task RemoveAfterStepAsync(Car gameUnit)
    {
        await Wait.NextStep(DestroyToken);
        ForceRemoveGameUnitFromConveyor(gameUnit);
    }
}
