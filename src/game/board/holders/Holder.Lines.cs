namespace _Project.Scripts;

// What the lines hold. Riding cars ask much of this at every tick, so those queries allocate nothing.
public abstract partial class Holder
{
    public HolderLineController? FrontLine => holderLineControllers.FindLast(line => !line.IsEmpty);

    public bool IsFrontLineCleared => FrontLine is not { HasTransferBlocker: true };

    /// <summary>The cars of all lines, from the back.</summary>
    public IEnumerable<Car> Pieces => holderLineControllers.SelectMany(line => line.GetPieces());

    /// <summary>Whether a tap sends the front line alone rather than the whole front group.</summary>
    protected virtual bool SingleLineDispatch => false;

    public static ColorType ReadLineColor(HolderLineController? line) =>
        line?.GetPieces() is [var first, ..] ? first.ColorId : ColorType.None;

    public int FindFrontLineIndex() => holderLineControllers.FindLastIndex(line => !line.IsEmpty);

    public int FindFirstAvailableLineForColor() => holderLineControllers.FindIndex(line => line.HasEmptyHolder());

    public bool IsFrontLineHidden() => FrontLine is { IsHiddenStateExistsInPieces: true };

    public ColorType PeekFrontColorOrNone() => IsFrontLineCleared ? ReadLineColor(FrontLine) : ColorType.None;

    /// <summary>Counts a car once it has settled, whereas <see cref="AreAllLinesFull"/> counts it from the start of its entry.</summary>
    public bool IsFullHolder() => !gameUnitColors.Contains(ColorType.None);

    public bool AreAllLinesFull() => holderLineControllers.Count > 0 && FindFirstAvailableLineForColor() < 0;

    /// <summary>True when the holder has cars and they all share one colour.</summary>
    public bool TryGetSingleRegisteredColor(out ColorType singleColor)
    {
        singleColor = ReadLineColor(FrontLine);
        foreach (var line in holderLineControllers)
        {
            foreach (var piece in line.GetPieces())
            {
                if (piece.ColorId != singleColor)
                {
                    singleColor = ColorType.None;
                    return false;
                }
            }
        }

        return singleColor != ColorType.None;
    }

    /// <summary>The cars that a tap sends: whole lines of the front colour, up to the first that is hidden or blocked.</summary>
    public bool TryGetFrontColorPieces(out List<Car> pieces, out HolderLineController? frontLine)
    {
        frontLine = FrontLine;
        pieces = [.. FrontGroupLines().TakeWhile(line => !line.IsHiddenStateExistsInPieces).SelectMany(line => line.GetPieces())];
        return pieces.Count > 0;
    }

    /// <summary>Called after every change of the lines.</summary>
    public virtual void RebuildColorsFromLines()
    {
        RebuildSlotColors();
        UpdateLineColorsFrom8();
    }

    public bool RemovePieceFromItsLine(Car piece)
    {
        var wasInLine = holderLineControllers.Exists(line => line.GetPieces().Remove(piece));
        if (wasInLine)
        {
            RebuildColorsFromLines();
        }

        return wasInLine;
    }

    /// <summary>Shakes the front cars that hold the line back.</summary>
    public void PlayFrontLineNegativeFeedback()
    {
        foreach (var piece in FrontLine?.GetPieces() ?? [])
        {
            piece.States.OfType<IGameUnitTransferBlocker>().OfType<INegativeFeedbackAnimationHolder>().FirstOrDefault()
                ?.PlayFeedbackAnimation(piece);
        }
    }

    /// <summary>Reveals the hidden cars of the front line.</summary>
    public void GlobalMoveToForegroundFrontLine() => MoveToForegroundFrontLine(FrontLine);

    /// <summary>Reveals the hidden cars of a line, and of the lines behind it for as long as they are connected.</summary>
    public void MoveToForegroundFrontLine(HolderLineController? frontLine)
    {
        List<Car> targetGameUnits = [];
        for (var index = frontLine is null ? -1 : holderLineControllers.IndexOf(frontLine); index >= 0; index--)
        {
            var hidden = holderLineControllers[index].GetPieces().FindAll(piece => piece.HasState(StateType.HiddenUnit));
            targetGameUnits.AddRange(hidden);
            if (hidden.LastOrDefault()?.GetState<HiddenUnit>() is not { IsConnectedBackIndex: true })
            {
                break;
            }
        }

        targetGameUnits.ForEach(piece => piece.MoveToForeground());
    }

    /// <summary>The cars to outline. Unlike a tap's group it may hold hidden cars, which draw no outline.</summary>
    protected List<Car> GetOutlineGroup()
    {
        var front = FindFrontLineIndex();
        var standsBeforeHiddenLine = front > 0 && holderLineControllers[front - 1].IsHiddenStateExistsInPieces;
        return [.. FrontGroupLines().Take(standsBeforeHiddenLine ? 1 : int.MaxValue).SelectMany(line => line.GetPieces())];
    }

    private void RebuildSlotColors()
    {
        gameUnitColors.Clear();
        foreach (var line in holderLineControllers)
        {
            for (var slot = 0; slot < slotsPerLine; slot++)
            {
                gameUnitColors.Add(line.GetPieces().ElementAtOrDefault(slot)?.ColorId ?? ColorType.None);
            }
        }
    }

    private void UpdateLineColorsFrom8()
    {
        lineColors.Clear();
        lineColors.AddRange(holderLineControllers.Select(ReadLineColor));
    }

    private IEnumerable<HolderLineController> FrontGroupLines()
    {
        var color = ReadLineColor(FrontLine);
        return holderLineControllers
            .Take(FindFrontLineIndex() + 1)
            .Reverse()
            .TakeWhile(line => !line.HasTransferBlocker && ReadLineColor(line) == color)
            .Take(SingleLineDispatch ? 1 : int.MaxValue);
    }
}
