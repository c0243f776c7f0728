namespace _Project.Scripts;

// Choosing a holder while riding.
public sealed partial class Car
{
    private const int NoCell = -1;

    private bool[]? cellHasHolders;
    private Holder? lastHolder;
    private int oldIndex = NoCell;
    private int originHolderCellIndex = NoCell;
    private bool hasMovedFromOrigin;
    private bool skipFirstCheck;

    public void SetCellHasHolders(bool[] table) => cellHasHolders = table;

    public void SetOriginHolderCellIndex(int cell)
    {
        originHolderCellIndex = oldIndex = cell;
        hasMovedFromOrigin = false;
        skipFirstCheck = true;
    }

    /// <summary>False only at the cell where the car joined the conveyor, until it has left that cell.</summary>
    public bool CanEnterHolder(int holderCell)
    {
        hasMovedFromOrigin |= EdgeIndex != originHolderCellIndex;
        return hasMovedFromOrigin || holderCell != originHolderCellIndex;
    }

    /// <summary>Offers the car to the holders of the cell it stood on when the tick began.</summary>
    public void CheckGrid()
    {
        if (splineGrid is null || !isFollowing)
        {
            return;
        }

        var cell = oldIndex >= 0 && oldIndex < splineGrid.cellCount ? oldIndex : EdgeIndex;
        oldIndex = EdgeIndex;
        if (skipFirstCheck)
        {
            skipFirstCheck = false;
            return;
        }

        var isBetweenHolders = cell < cellHasHolders?.Length && !cellHasHolders[cell];
        if (isBetweenHolders || !CanEnterHolder(cell))
        {
            return;
        }

        foreach (var holder in splineGrid.GetCellData(cell).boxOwner)
        {
            if (holder.IsSending || holder.IsShuffleLocked || holder == lastHolder)
            {
                continue;
            }

            // Having passed another holder, the car may return to the one that sent it.
            lastHolder = null;
            if (WantsToEnter(holder) && holder.OnMatchingPieceEnteredCell(this, cell))
            {
                ResetToBaseScale();
                return;
            }
        }
    }

    private bool WantsToEnter(Holder holder)
    {
        if (holder.AreAllLinesFull() || !holder.AllowGameUnitInto || !Matches(holder.PeekFrontColorOrNone()))
        {
            return false;
        }

        if (IsAnotherHolderDedicated(holder))
        {
            return false;
        }

        return holder.DedicatedColorType is { } dedicated ? Matches(dedicated) : IsGatheredBy(holder) || !IsGatheredAnywhere();
    }

    private bool Matches(ColorType color) => color == ColorType.None || color == ColorId;

    private bool IsAnotherHolderDedicated(Holder holder)
    {
        foreach (var other in spawnedBoxes)
        {
            if (other != holder && other.DedicatedColorType == ColorId)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsGatheredAnywhere()
    {
        foreach (var holder in spawnedBoxes)
        {
            if (IsGatheredBy(holder))
            {
                return true;
            }
        }

        return false;
    }

    // While some holder holds nothing but this car's colour, the car passes all others. After the win it even waits for one that is
    // still sending: a colour that spread over two holders then would take the place of another.
    private bool IsGatheredBy(Holder holder) =>
        holder is not ExtraHolderController { IsFullyExpanded: false } and { AllowGameUnitInto: true }
        && (!holder.IsDispatching || GameManager.instance.GameStatusContains(GameStatus.Success))
        && holder.TryGetSingleRegisteredColor(out var color)
        && color == ColorId
        && (holder.DedicatedColorType ?? ColorId) == ColorId;

    private void ForgetHolders()
    {
        cellHasHolders = null;
        lastHolder = null;
        oldIndex = originHolderCellIndex = NoCell;
        hasMovedFromOrigin = skipFirstCheck = false;
    }
}
