namespace _Project.Scripts;

// What boosters and tutorials may do to a holder.
public abstract partial class Holder
{
    private static bool _globalShuffleModeActive;

    private bool _isShuffleLocked;

    /// <summary>Riding cars pass a shuffle-locked holder by.</summary>
    public bool IsShuffleLocked => _isShuffleLocked || _globalShuffleModeActive;

    /// <summary>Shuffle-locks every holder.</summary>
    public static void SetGlobalShuffleMode(bool active) => _globalShuffleModeActive = active;

    public static List<Holder> GetAllBoardHolders() => CurrentBoard.Holders.allHolders;

    public void SetShuffleLock(bool locked) => _isShuffleLocked = locked;

    public void RebuildAfterShuffle() => RebuildColorsFromLines();

    public int GetFilledLineCount() => holderLineControllers.Count(line => !line.IsEmpty);

    public int GetTotalLineCount() => holderLineControllers.Count;

    /// <summary>The front line, or the back line of an empty holder.</summary>
    public HolderLineController? GetFirstNonEmptyHolderLineController() => FrontLine ?? holderLineControllers.FirstOrDefault();

    /// <summary>The cars that have a place reserved on the conveyor but are not on it yet.</summary>
    public List<Car> GetTransitPieces() => [.. pendingGameUnits, .. _dispatchingQueue];

    /// <summary>Takes a car out of its line and leaves it standing where it is.</summary>
    public bool RemovePieceForBooster(Car piece)
    {
        if (!Pieces.Contains(piece))
        {
            return false;
        }

        // A tapped car stays in its line until its turn; its place on the conveyor must be given back.
        if (!RemoveTransitPieceForBooster(piece))
        {
            Release(piece);
        }

        return true;
    }

    /// <summary>Takes away a car on its way to the conveyor and gives back its place there.</summary>
    public bool RemoveTransitPieceForBooster(Car piece)
    {
        if (!pendingGameUnits.Remove(piece) && !_dispatchingQueue.Remove(piece))
        {
            return false;
        }

        Release(piece);
        Tweens.Kill(piece.Node);
        CurrentBoard.Gameplay.RemoveGameUnitOnConveyorCount(1);
        if (!IsPendingDispatch())
        {
            CurrentBoard.Conveyor.RemoveDispatchResponseHolder(this);
        }

        return true;
    }

    /// <summary>Closes the gaps between the lines towards the back, keeping their order.</summary>
    public void CompactLinesAfterRemoval()
    {
        foreach (var (line, target) in holderLineControllers.FindAll(line => !line.IsEmpty).Zip(holderLineControllers))
        {
            if (line != target)
            {
                target.GetPieces().AddRange(line.GetPieces());
                target.ReorganizePiecesAfterRemoval();
                line.Clear();
            }
        }

        RebuildColorsFromLines();
        CheckOutline();
    }

    /// <summary>Puts undone cars back, the last one sent first, and notes where each came from.</summary>
    public virtual void ExecuteUndoRestore(
        List<Car> undoGameUnits, List<(Car Piece, Vector3 From)> piecesToAnimate, Action<Car> removeFromCurrentLocation) =>
        RestorePieces(undoGameUnits, piecesToAnimate, removeFromCurrentLocation, holderLineControllers);

    protected void RestorePieces(
        List<Car> pieces, List<(Car Piece, Vector3 From)> restored, Action<Car> removeFromCurrentLocation, List<HolderLineController> lines)
    {
        foreach (var piece in Enumerable.Reverse(pieces))
        {
            if (lines.Find(line => line.HasEmptyHolder()) is not { } target)
            {
                return;
            }

            restored.Add((piece, piece.Node.Position));
            removeFromCurrentLocation(piece);
            piece.ResetToBaseScale();
            target.AddPiece(piece);
            AddGameUnit(piece);
        }
    }

    private void Release(Car piece)
    {
        RemovePieceFromItsLine(piece);
        RemoveGameUnit(piece);
        LeaveReadySlot(piece);
        piece.CancelMove();
        piece.Node.SetParent(null);
    }
}
