/*
 * Fills the tunnel's lines from the level and keeps outline, label and shutters in step with them.
 * Initialize creates the lines before it hands out the cars, then scales and outlines them. After
 * that RebuildColorsFromLines refreshes the label with a delay and schedules a reposition check,
 * while CheckOutline either starts a reposition or draws the outline. UpdateLineCountText also
 * decides completion: it sets IsCompleted when no filled line is left and takes it back when a
 * line is filled again.
 */
namespace _Project.Scripts;

/// <summary>A holder that only gives cars: one line at a time, while the others wait inside.</summary>
public sealed partial class TunnelController : Holder
{
    private const string TunnelClose = "Tunnel_Close";
    private const float LineCountDelaySeconds = 0.5f;

    public required Func<HolderLineController> holderLineTemplate;

    /// <summary>Shows how many lines wait behind the front line.</summary>
    public required WorldText lineCountText;

    /// <summary>Switched on when the last line has left.</summary>
    public required List<Node> shutters;

    /// <summary>Gets the trigger "Tunnel_Close".</summary>
    public required Animator closeAnimator;

    /// <summary>Where the label stands, in x and z, on a tunnel that faces up and on one that faces right.</summary>
    public Vector2 labelPlaceFacingUp = new(0.2f, 0.36f);
    public Vector2 labelPlaceFacingRight = new(0, 0.65f);

    public override bool AllowGameUnitInto => false;

    protected override bool SingleLineDispatch => true;

    public override void Initialize(HolderData holderData)
    {
        InitializeLineControllers(holderData.gameUnits.Count);
        InitializeGameUnitsToLines(holderData);
        RecalculateSplineOutIndex(CurrentBoard.Grid);
        ApplyInitialLineScales();
        CheckOutline();
        UpdateLineCountText(0).Forget();
        UpdateLineCountTextPosition();
    }

    public override void RebuildColorsFromLines()
    {
        base.RebuildColorsFromLines();
        UpdateLineCountText(LineCountDelaySeconds).Forget();
        ScheduleReposition();
    }

    public override void CheckOutline()
    {
        if (_isRepositioning || IsDispatching)
        {
            return;
        }

        if (NeedsReposition())
        {
            RepositionLines();
            return;
        }

        ResetPieceLayersToDefault();
        if (!IsCompleted && IsCleared)
        {
            GetOutlineGroup().ForEach(piece => piece.SetLayer(BoardLayers.Outlined));
        }
    }

    public override void ExecuteUndoRestore(
        List<Car> undoGameUnits, List<(Car Piece, Vector3 From)> piecesToAnimate, Action<Car> removeFromCurrentLocation)
    {
        // A tap that was cut short left half a line behind: the car returns beside its neighbour.
        var fitsFrontLine = FrontLine?.GetPieces().Count + undoGameUnits.Count <= slotsPerLine;
        // Without a front line the sum is null and the comparison false, so an empty line is
        // sought. With four slots, two cars at the front and two to restore, 4 <= 4 keeps the
        // front line. If no line is empty the index is -1, the target is null and nothing is
        // restored.
        if ((fitsFrontLine ? FrontLine : holderLineControllers.ElementAtOrDefault(FindLastEmptyLineIndex())) is not { } target)
        {
            return;
        }

        if (!fitsFrontLine)
        {
            // Reads FrontLine, so it has to run before RestorePieces puts cars into the target.
            DemoteCurrentFrontLine();
            PromoteLineToFront(target);
        }

        RestorePieces(undoGameUnits, piecesToAnimate, removeFromCurrentLocation, [target]);
        ScaleLinePieces(target, Vector3.One);
    }

    private int FindLastEmptyLineIndex() => holderLineControllers.FindLastIndex(line => line.IsEmpty);

    private void InitializeLineControllers(int carCount)
    {
        ClearLineControllers();
        // Rounds up: with four slots, 9 cars give (9 + 3) / 4 = 3 lines, and no cars give none.
        var lineCount = (carCount + slotsPerLine - 1) / slotsPerLine;
        for (var index = 0; index < lineCount; index++)
        {
            CreateLineController(holderLineTemplate, "TunnelLine_", index == lineCount - 1 ? FrontLinePos : BackLinePos);
        }
    }

    private async Task UpdateLineCountText(float delay)
    {
        if (delay > 0)
        {
            await Wait.Seconds(delay, DestroyToken);
        }

        // Counted after the wait, so that overlapping calls each show the state of the moment.
        // Three filled lines show 2; one or none hides the label.
        var filledLines = GetFilledLineCount();
        lineCountText.Text = $"{filledLines - 1}";
        lineCountText.Node.SetActive(filledLines > 1);
        if (filledLines == 0 && !IsCompleted)
        {
            IsCompleted = true;
            OnTunnelCompleted();
        }
        else if (filledLines > 0 && IsCompleted)
        {
            // Lowered before CheckOutline, which outlines nothing while the tunnel is completed.
            IsCompleted = false;
            CheckOutline();
        }
    }

    private void OnTunnelCompleted()
    {
        shutters.ForEach(shutter => shutter.SetActive(true));
        closeAnimator.Enabled = true;
        closeAnimator.SetTrigger(TunnelClose);
    }

    private void UpdateLineCountTextPosition()
    {
        var label = lineCountText.Node;
        // Brings the angle into 0 to 359: -90 becomes 270 and 450 becomes 90. At exactly 45 and
        // from 135 to 315 the label keeps its place.
        var place = ((MathF.Round(Node.EulerAngles.Y) % 360 + 360) % 360) switch
        {
            < 45 or > 315 => labelPlaceFacingUp,
            > 45 and < 135 => labelPlaceFacingRight,
            _ => new Vector2(label.LocalPosition.X, label.LocalPosition.Z),
        };
        label.LocalPosition = new Vector3(place.X, label.LocalPosition.Y, place.Y);
    }
}
