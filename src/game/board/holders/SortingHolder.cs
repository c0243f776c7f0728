namespace _Project.Scripts;

/// <summary>A holder that takes cars from the conveyor and is completed when four lines are full of one colour.</summary>
public abstract class SortingHolder : Holder
{
    public const int MaxLineCount = 4;

    private const int BusyStepsAfterParking = 2;

    /// <summary>Towards the camera, so that the word stands in front of its holder's cars and over none of its neighbours.</summary>
    private const float MatchEffectLift = 5;

    /// <summary>The tick mark of a completed holder, turned so that it reads upright.</summary>
    public Node? _checkTick;

    /// <summary>Switched on when the holder is completed.</summary>
    public required Node matchObject;

    /// <summary>Where a car turns in towards slot 0 of a line.</summary>
    public required Node entryLeftPoint;

    /// <summary>Where a car turns in towards slot 1 of a line.</summary>
    public required Node entryRightPoint;

    private readonly List<Car> _isFillingPieces = [];
    private float cameraFacingYAngle;

    public override void Initialize(HolderData holderData)
    {
        SetCameraFacingYAngle(holderData.directionValue);
        SetCheckTick();
    }

    public override bool IsAvailableDispatch() => base.IsAvailableDispatch() || _isFillingPieces.Count > 0;

    public override bool OnMatchingPieceEnteredCell(Car piece, int cellIndex)
    {
        var line = FindFirstAvailableLineForColor();
        if (line < 0)
        {
            return false;
        }

        CurrentBoard.Conveyor.RemoveGameUnitEdgeSlots(piece);
        holderLineControllers[line].AddPieceTween(piece, 1 / Constants.LEVEL_SPEED, Ease.OutSine)?.OnComplete(() =>
        {
            RebuildColorsFromLines();
            CheckOutline();
        });
        return true;
    }

    public void AddFillingGameUnit(Car piece) => _isFillingPieces.Add(piece);

    public void RemoveFillingGameUnit(Car piece) => RemoveFillingGameUnitAsync(piece).Forget();

    /// <summary>Empty, or holding one colour with no car hidden or frozen.</summary>
    public bool AreAllPiecesSameColor() =>
        FrontLine is null
        || (TryGetSingleRegisteredColor(out _) && !_gameUnitControllers.Exists(piece => piece.HasMatchBlockerState));

    public bool AreAllPiecesSameColorAndFull(out ColorType uniformColor)
    {
        var isSorted = AreAllLinesFull() && AreAllPiecesSameColor();
        uniformColor = isSorted ? ReadLineColor(FrontLine) : ColorType.None;
        return isSorted;
    }

    public override void RebuildColorsFromLines()
    {
        base.RebuildColorsFromLines();
        if (holderLineControllers.Count >= MaxLineCount && AreAllPiecesSameColorAndFull(out var color))
        {
            SetMatchStatus(color);
        }
    }

    public override void CheckOutline()
    {
        ResetPieceLayersToDefault();
        if (IsCompleted || !AllowGameUnitInto)
        {
            return;
        }

        foreach (var piece in GetOutlineGroup())
        {
            piece.SetLayer(BoardLayers.Outlined);
            GameplaySignal.OnGameUnitHighlighted.Raise(piece);
        }
    }

    public void SetMatchStatus(ColorType color)
    {
        if (IsCompleted)
        {
            return;
        }

        IsCompleted = true;
        matchObject.SetActive(true);
        AddMatchText();
        CheckAllHoldersCompleted();
        ResetPieceLayersToDefault();
        GameplaySignal.OnHolderCompleted.Raise(this, color);
        OnMatched();
    }

    protected virtual void OnMatched()
    {
    }

    private async Task RemoveFillingGameUnitAsync(Car piece)
    {
        await Wait.Steps(BusyStepsAfterParking, DestroyToken);
        _isFillingPieces.Remove(piece);
    }

    private void SetCameraFacingYAngle(float currentDir) => cameraFacingYAngle = IsSideways(currentDir) ? currentDir : currentDir + 180;

    private void SetCheckTick() => _checkTick?.LocalEulerAngles = new Vector3(0, cameraFacingYAngle + 180, 0);

    /// <summary>Over the middle of the holder that it praises, which needs nothing more, so that it hides no other.</summary>
    private void AddMatchText()
    {
        var camera = CurrentBoard.Gameplay.CameraController.cam;
        PoolFactory.instance
            .GetObject<MatchEffectController>(ObjectType.HolderMatchEffect, null, Node.Position - camera.Node.Forward * MatchEffectLift)
            ?.Play(camera);
    }

    private void CheckAllHoldersCompleted()
    {
        if (GetAllBoardHolders().TrueForAll(holder => holder.IsCompleted || holder.PeekFrontColorOrNone() == ColorType.None))
        {
            // Left under the holder, the pooled particle would be destroyed with it.
            var pools = PoolFactory.instance;
            pools.GetObject<IPoolable>(ObjectType.HolderMatchParticle, Node)?.Node.SetParent(pools.Node);
        }
    }
}
