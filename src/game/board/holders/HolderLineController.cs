namespace _Project.Scripts;

/// <summary>One line of a holder: two slots and the cars in them.</summary>
public sealed class HolderLineController : Component
{
    public const int HOLDER_COUNT = 2;

    private const float EntryLegShare = 0.7f;
    private const float StraightenSeconds = 0.01f;

    /// <summary>The two slots. Slot 0 lies behind the holder's left entry point, slot 1 behind its right one.</summary>
    public required List<Node> holderTransforms;

    private readonly List<Car> _pieces = [];
    private SortingHolder? _owner;

    public bool IsEmpty => _pieces.Count == 0;

    public bool IsHiddenStateExistsInPieces => _pieces.Find(piece => !piece.IsCleared)?.GetState<HiddenUnit>() is not null;

    public bool HasTransferBlocker => _pieces.Exists(piece => piece.HasTransferBlocker);

    public void Initialize(Holder holder) => _owner = holder as SortingHolder;

    public bool HasEmptyHolder() => _pieces.Count < HOLDER_COUNT;

    /// <summary>The live list of the line's cars; the first one gives the line its colour.</summary>
    public List<Car> GetPieces() => _pieces;

    public List<Node> GetHolderTransforms() => holderTransforms;

    public void Clear() => _pieces.Clear();

    /// <summary>Puts a car into the line at once.</summary>
    public void AddPiece(Car piece)
    {
        if (!HasEmptyHolder())
        {
            Log.Warning("No empty holder left in this line!");
            return;
        }

        piece.Node.SetParent(holderTransforms[FreeSlot(preferred: _pieces.Count)], keepWorld: false);
        piece.Node.LocalPosition = Vector3.Zero;
        piece.Node.LocalRotation = Quaternion.Identity;
        _pieces.Add(piece);
    }

    /// <summary>Takes a car off the conveyor and backs it into the line. Null when the line can't take it.</summary>
    public Tween? AddPieceTween(Car piece, float duration, Ease ease)
    {
        if (_owner is not { } owner || !HasEmptyHolder())
        {
            return null;
        }

        var slot = FreeSlot(preferred: IsEmpty ? 1 : 0);
        var entry = slot == 1 ? owner.entryRightPoint : owner.entryLeftPoint;
        piece.StopFollowing();
        _pieces.Insert(0, piece);
        owner.AddFillingGameUnit(piece);
        owner.AddGameUnit(piece);

        var car = piece.Node;
        var backwards = car.Position - entry.Position;
        var legSeconds = duration * EntryLegShare;
        car.SetParent(holderTransforms[slot]);
        BoardFeedback.LightHaptic();
        return piece.StartMove(new Sequence()
            .Append(car.TweenPosition(entry.Position, legSeconds).WithEase(Ease.Linear).OnUpdate(() => piece.TurnTowards(backwards)))
            .Append(car.TweenLocalPosition(Vector3.Zero, legSeconds).WithEase(ease).OnComplete(PlayParked))
            .Join(car.TweenLocalRotation(Quaternion.Identity, StraightenSeconds).WithEase(Ease.Linear))
            .OnKill(() => owner.RemoveFillingGameUnit(piece)));
    }

    /// <summary>Moves each car to the slot of its place in the list.</summary>
    public void ReorganizePiecesAfterRemoval()
    {
        foreach (var (piece, slot) in _pieces.Zip(holderTransforms))
        {
            piece.SettleInto(slot);
        }
    }

    private static void PlayParked()
    {
        BoardFeedback.LightHaptic();
        BoardFeedback.Play(SoundEffectType.CarPlacementSound);
    }

    // A lone car can stand in either slot, depending on how it came and who left.
    private int FreeSlot(int preferred) =>
        _pieces is [var only] && only.Node.Parent == holderTransforms[preferred] ? 1 - preferred : preferred;
}
