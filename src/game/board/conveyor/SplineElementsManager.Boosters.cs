namespace _Project.Scripts;

// Boosters never change the conveyor themselves: they leave a request that the next tick serves.
public sealed partial class SplineElementsManager
{
    /// <summary>Runs at the next tick in place of a move.</summary>
    public Action? _pendingBoosterAction;

    private Action? _undoConfirmedCallback;
    private Action? _removeColorConfirmedCallback;
    private bool _boosterPauseConveyor;

    /// <summary>Undoes the last dispatch at the next tick, calling back first; dropped silently if that is no longer possible.</summary>
    public void RequestUndo(Action onConfirmed) => _undoConfirmedCallback = onConfirmed;

    public void RequestRemoveColor(Action onConfirmed) => _removeColorConfirmedCallback = onConfirmed;

    public void PauseConveyorForBooster()
    {
        _boosterPauseConveyor = true;
        gameUnitList.ForEach(car => car.SetMoveStatus(false));
    }

    public void ResumeConveyorForBooster()
    {
        _boosterPauseConveyor = false;
        RequestOutcomeTests();
    }

    /// <summary>Tests for a win and for a jam at the next tick: a booster can bring either about without any car moving.</summary>
    public void RequestOutcomeTests() => _isWinTestDue = _isOverflowTestDue = true;

    /// <summary>Cuts the conveyor into more cells; the cars glide to theirs and keep their order.</summary>
    public bool TryApplyExtraCapacity(int extraCells)
    {
        if (cellCount == 0)
        {
            return false;
        }

        var oldEdges = edges;
        CurrentBoard.Grid.ExpandCapacity(extraCells);
        CurrentBoard.Level.SplineSpawner.FixLevelSpeed();
        RebindHoldersToGrid();
        AdoptGrid();
        foreach (var car in gameUnitList)
        {
            var cell = WrapCell(car.EdgeIndex + extraCells);
            edgeSlots[cell] = car;
            car.ApplyBoosterCellShiftAnimated(cell, oldEdges[car.EdgeIndex], edges[cell], moveDuration, cellCount, extraCells);
            car.ApplyConveyorScale();
        }

        CurrentBoard.Gameplay.ExpandCapacitySilent(extraCells);
        return true;
    }

    private static Action? Take(ref Action? request) => Interlocked.Exchange(ref request, null);

    private void ServeBoosterRequests()
    {
        // Since the click, a pause or another booster may have taken the input gate over.
        if ((GameManager.instance.GameStatus & ~GameStatus.Tutorial) != (GameStatus.GameScene | GameStatus.Playing))
        {
            _undoConfirmedCallback = _removeColorConfirmedCallback = null;
        }

        if (Take(ref _undoConfirmedCallback) is { } confirmUndo && IsUndoBoosterAvailable())
        {
            confirmUndo.Raise();
            ExecuteUndo();
        }

        Take(ref _removeColorConfirmedCallback).Raise();
    }

    private bool TryRunPendingBoosterAction()
    {
        var action = Take(ref _pendingBoosterAction);
        action.Raise();
        return action is not null;
    }

    private void DropBoosterRequests()
    {
        _pendingBoosterAction = _undoConfirmedCallback = _removeColorConfirmedCallback = null;
        _boosterPauseConveyor = false;
    }
}
