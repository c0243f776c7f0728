namespace _Project.Scripts;

// One move: a tap reserves cars (pending), they leave one per tick (dispatching), and the holder is idle again.
public abstract partial class Holder
{
    private readonly List<Car> pendingGameUnits = [];
    private readonly List<Car> _dispatchingQueue = [];
    private TaskCompletionSource? _dispatchSignal;

    public bool IsDispatching { get; private set; }

    /// <summary>Pending or dispatching: the holder takes neither taps nor cars.</summary>
    public bool IsSending => IsDispatching || IsPendingDispatch();

    public bool IsPendingDispatch() => pendingGameUnits.Count > 0;

    /// <summary>Despite its name, true while the holder is busy and must refuse a tap.</summary>
    public virtual bool IsAvailableDispatch() => IsSending || IsCompleted || CurrentBoard.Gameplay.IsCapacityFull;

    public void OnSelected(ItemSelectionType itemSelectionType)
    {
        if (!IsCompleted)
        {
            BoardFeedback.LightHaptic();
        }

        if (IsAvailableDispatch() || CurrentBoard.Holders.animatingBoxes.Contains(this) || !TryGetFrontColorPieces(out var pieces, out _))
        {
            return;
        }

        var gameplay = CurrentBoard.Gameplay;
        pendingGameUnits.AddRange(pieces.Take(gameplay.GetConveyorCapacity() - gameplay.GetConveyorCount()));
        gameplay.AddGameUnitOnConveyorCount(pendingGameUnits.Count);
        SendPiecesToReadyTransforms();
        pendingGameUnits.ForEach(piece => piece.SetLayer(BoardLayers.Default));
        GameplaySignal.OnHolderPress.Raise();
        CurrentBoard.Conveyor.AddDispatchResponseHolder(this);
    }

    /// <summary>Starts sending the reserved cars once the conveyor has room for them.</summary>
    public void TryProcessPendingDispatch()
    {
        if (IsDispatching || !IsPendingDispatch() || !IsDispatchable(pendingGameUnits.Count))
        {
            return;
        }

        _dispatchingQueue.AddRange(pendingGameUnits);
        pendingGameUnits.Clear();
        CurrentBoard.Conveyor.RemoveDispatchResponseHolder(this);
        CurrentBoard.Conveyor.AddDispatchHolder(this);
        DispatchPiecesInternal().Forget();
    }

    /// <summary>Sends the next car at once, or ends the dispatch after the last.</summary>
    public void TriggerNextDispatch() => _dispatchSignal?.TrySetResult();

    private async Task DispatchPiecesInternal()
    {
        var conveyor = CurrentBoard.Conveyor;
        IsDispatching = true;
        try
        {
            await DispatchPiecesWithCapacityCheckAsync();
        }
        finally
        {
            IsDispatching = false;
            conveyor.RemoveDispatchHolder(this);
        }

        CurrentBoard.Holders.RemoveAnimatingBox(this);
        GlobalMoveToForegroundFrontLine();
        CheckOutline();
    }

    private async Task DispatchPiecesWithCapacityCheckAsync()
    {
        while (_dispatchingQueue is [var piece, ..])
        {
            if (SafeSendPiece(piece) is { } transition)
            {
                await transition.AsTask();
            }

            _dispatchingQueue.Remove(piece);
            _dispatchSignal = new TaskCompletionSource();
            await _dispatchSignal.Task;
        }
    }

    private Tween? SafeSendPiece(Car piece)
    {
        RemovePieceFromItsLine(piece);
        RemoveGameUnit(piece);
        LeaveReadySlot(piece);
        piece.SetLayer(BoardLayers.Default);

        // Looked up for each car: extra capacity can move the output cell in the middle of a dispatch.
        var grid = CurrentBoard.Grid;
        return piece.StartTransitionToSpline(grid.spline.Evaluate(grid.GetCellData(splineOutGridIndex).percent), this);
    }
}
