namespace _Project.Scripts;

/// <summary>A holder that starts closed and empty, opens with two lines and grows line by line to four.</summary>
public sealed partial class ExtraHolderController : SortingHolder
{
    public const int InitialLineCount = 2;

    public required Node holderConnect;
    public required Node holderStart;
    public required Node holderEnd;

    /// <summary>The middle pieces of the body, shown from three and from four lines.</summary>
    public required Node holderMid1;
    public required Node holderMid2;

    /// <summary>Where the end piece stands at three and at four lines.</summary>
    public required Node holderEndPos1;
    public required Node holderEndPos2;

    public required ParticleSystem openParticle;

    /// <summary>Where the line at the mouth stands; each further line is <see cref="lineOffset"/> behind it.</summary>
    public required Node lineStartPos;
    public Vector3 lineOffset = Vector3.UnitZ;
    public required Func<HolderLineController> holderLineTemplate;

    /// <summary>The tap target, as large as the fully grown holder.</summary>
    public required BoxCollider boxCollider;

    private (Vector3 Center, Vector3 Size)? _fullCollider;

    public int CurrentLineCount { get; private set; }

    public bool IsExpanding { get; private set; }

    public bool IsClosed => CurrentLineCount == 0;

    public bool IsFullyExpanded => CurrentLineCount >= MaxLineCount;

    public bool CanExpand => !IsFullyExpanded && !IsExpanding;

    public override bool CanBeSelected => !IsClosed && base.CanBeSelected;

    // Once the level is decided, a holder that can't complete must not swallow cars.
    public override bool AllowGameUnitInto =>
        !IsClosed
        && !IsExpanding
        && (IsFullyExpanded || !GameManager.instance.GameStatusContains(GameStatus.Finished))
        && base.AllowGameUnitInto;

    public override bool IsAvailableDispatch() => IsClosed || IsExpanding || base.IsAvailableDispatch();

    public override void Initialize(HolderData holderData) => Initialize(holderData, InitialLineCount);

    /// <summary>Closes the holder; only the level editor shows it open, with <paramref name="initialLineCount"/> lines.</summary>
    public void Initialize(HolderData holderData, int initialLineCount)
    {
        base.Initialize(holderData);
        if (!GameManager.instance.IsLevelEditorScene)
        {
            ApplyClosedVisuals();
            return;
        }

        CurrentLineCount = Math.Clamp(initialLineCount, InitialLineCount, MaxLineCount);
        InitializeLineControllers();
        SetOutCell();
        ApplyInitialVisuals();
        FinishExpansion();
    }

    /// <summary>Opens the holder or adds a line, unless it is fully grown or still growing.</summary>
    public void ExpandToNextLineCount()
    {
        if (!CanExpand)
        {
            return;
        }

        var wasClosed = IsClosed;
        IsExpanding = true;
        CurrentLineCount = wasClosed ? InitialLineCount : CurrentLineCount + 1;
        CurrentBoard.Holders.RecalculateBoundsAndCamera();
        BoardFeedback.Play(SoundEffectType.ExtraHolderSound);
        ShowBody();
        (wasClosed ? AnimateActivation() : AnimateExpansion()).AppendInterval(RestSeconds).OnComplete(FinishExpansion).BoundTo(Node);
        AdjustCollider();
    }

    private void FinishExpansion()
    {
        IsExpanding = false;
        RebuildColorsFromLines();
        CheckOutline();
    }

    private void ApplyClosedVisuals()
    {
        foreach (var piece in (ReadOnlySpan<Node>)[holderStart, holderEnd, holderMid1, holderMid2])
        {
            piece.SetActive(false);
        }
    }

    private void ApplyInitialVisuals()
    {
        ShowBody();
        openParticle.Play();
        BoardFeedback.Play(SoundEffectType.ExtraHolderSound);
    }

    private void ShowBody()
    {
        holderConnect.SetActive(true);
        holderStart.SetActive(true);
        holderEnd.SetActive(true);
        holderMid1.SetActive(CurrentLineCount > InitialLineCount);
        holderMid2.SetActive(IsFullyExpanded);
    }

    private void InitializeLineControllers()
    {
        ClearLineControllers();
        while (holderLineControllers.Count < CurrentLineCount)
        {
            AddLine();
        }
    }

    private HolderLineController AddLine() =>
        CreateLineController(holderLineTemplate, "ExtraHolderLine_", GetLineLocalPosition(holderLineControllers.Count));

    private Vector3 GetLineLocalPosition(int lineIndex) => lineStartPos.LocalPosition - (CurrentLineCount - 1 - lineIndex) * lineOffset;

    private void SetOutCell()
    {
        RecalculateSplineOutIndex(CurrentBoard.Grid);
        CurrentBoard.Conveyor.MarkCellAsHolder(splineOutGridIndex);
    }

    // The collider covers the open lines and keeps its end at the mouth.
    private void AdjustCollider()
    {
        var (center, size) = _fullCollider ??= (boxCollider.Center, boxCollider.Size);
        var length = size.Z * CurrentLineCount / MaxLineCount;
        boxCollider.Size = size with { Z = length };
        boxCollider.Center = center with { Z = center.Z + (size.Z - length) / 2 };
    }
}
