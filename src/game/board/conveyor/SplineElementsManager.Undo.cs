/*
 * Remembers which holder sent cars last and which cars joined since, so that a booster can bring
 * them back. StartUndoRecord opens a record, IsUndoBoosterAvailable decides whether it can still
 * be undone, and ExecuteUndo restores the cars, animates them and clears it. Boosters that remove
 * or shuffle cars must report it here, or the record would name cars that are no longer where it
 * expects them.
 */
namespace _Project.Scripts;

// The record of the last dispatch, and taking it back.
public sealed partial class SplineElementsManager
{
    public float undoJumpPower = 3;
    public float undoJumpDuration = 0.5f;
    public int undoJumpCount = 1;
    public Ease undoJumpEase = Ease.OutQuad;
    public float undoPerPieceDelay = 0.08f;
    public float undoRotateDuration = 0.3f;

    // Every car that joined since the last dispatch began, whichever holder sent it.
    private readonly List<Car> _lastDispatchedGameUnits = [];
    private Holder? _lastDispatchedHolder;
    /// <summary>
    /// The sender's pieces when the record began. With 10 then and 4 recorded cars, undo is open
    /// while the holder has at most 6; a seventh means that it took a car in.
    /// </summary>
    private int _lastDispatchedHolderPieceCount;

    /// <summary>Not while cars are reserved or leaving, nor once one has completed a holder or the sender has taken cars in.</summary>
    public bool IsUndoBoosterAvailable() =>
        dispatchHolders.Count == 0
        && dispatchResponseHolders.Count == 0
        && _lastDispatchedHolder is { } holder
        && _lastDispatchedGameUnits.Count > 0
        && !_lastDispatchedGameUnits.Exists(car => car.IsInThePool || FindHolderContainingPiece(car) is { IsCompleted: true })
        && _lastDispatchedHolderPieceCount - _lastDispatchedGameUnits.Count >= CountHolderPieces(holder);

    /// <summary>Drops cars that a booster has removed from the record.</summary>
    public void UpdateLastDispatchedGameUnits(IEnumerable<Car> removedUnits)
    {
        if (_lastDispatchedGameUnits.RemoveAll(removedUnits.Contains) > 0 && _lastDispatchedGameUnits.Count == 0)
        {
            ResetLastDispatchedGameUnits();
        }

        _lastDispatchedHolderPieceCount = CountHolderPieces(_lastDispatchedHolder);
    }

    public void InvalidateUndoIfAffected(Holder shuffledHolder)
    {
        // One recorded car among the shuffled pieces is enough to drop the whole record.
        if (shuffledHolder.Pieces.Any(_lastDispatchedGameUnits.Contains))
        {
            ResetLastDispatchedGameUnits();
        }
    }

    /// <summary>
    /// Null for a car that is in no holder, such as one still riding.
    /// </summary>
    public Holder? FindHolderContainingPiece(Car piece) => holderControllers.Find(holder => holder.Pieces.Contains(piece));

    private static int CountHolderPieces(Holder? holder) => holder?.Pieces.Count() ?? 0;

    private void StartUndoRecord(Holder holder)
    {
        _lastDispatchedGameUnits.Clear();
        _lastDispatchedHolder = holder;
        _lastDispatchedHolderPieceCount = CountHolderPieces(holder);
    }

    private void ResetLastDispatchedGameUnits()
    {
        _lastDispatchedGameUnits.Clear();
        _lastDispatchedHolder = null;
        _lastDispatchedHolderPieceCount = 0;
    }

    private void ExecuteUndo()
    {
        if (_lastDispatchedHolder is not { } holder)
        {
            return;
        }

        List<(Car Piece, Vector3 From)> piecesToAnimate = [];
        // The restore fills the list with the cars and their start positions, and gets the
        // callback that detaches a car from wherever it is now.
        holder.ExecuteUndoRestore(_lastDispatchedGameUnits, piecesToAnimate, RemoveGameUnitFromCurrentLocation);
        holder.RebuildAfterShuffle();
        holder.RefreshOutline();
        foreach (var (index, (piece, from)) in piecesToAnimate.Index())
        {
            // The delay grows with the index, so by default the third car sets off after 0.16
            // seconds.
            AnimateUndoPiece(piece, from, undoPerPieceDelay * index);
        }

        // Cleared last, since the restore reads the recorded cars; afterwards the same dispatch
        // can't be undone twice.
        ResetLastDispatchedGameUnits();
    }

    private void RemoveGameUnitFromCurrentLocation(Car car)
    {
        // A recorded car may be riding or already parked, so it is taken off the conveyor and out
        // of its holder alike.
        car.StopFollowingSilent();
        ForceRemoveGameUnitFromConveyor(car);
        RemovePieceFromAllHolders(car);
    }

    private void RemovePieceFromAllHolders(Car car)
    {
        if (FindHolderContainingPiece(car) is { } holder)
        {
            holder.RemovePieceForBooster(car);
            holder.RefreshOutline();
        }
    }

    private void AnimateUndoPiece(Car piece, Vector3 fromWorldPos, float delay)
    {
        var car = piece.Node;
        // Put back where it was seen last, so that the jump starts there and ends at the origin of
        // its new parent.
        car.Position = fromWorldPos;
        piece.StartMove(new Sequence()
            .AppendInterval(delay)
            .Append(car.TweenLocalJump(Vector3.Zero, undoJumpPower, undoJumpCount, undoJumpDuration).WithEase(undoJumpEase))
            .Join(car.TweenLocalRotation(Quaternion.Identity, undoRotateDuration)));
    }
}
