/*
 * Places and scales the tunnel's lines. When NeedsReposition finds the front line away from the
 * mouth, CheckOutline calls RepositionLines; the front line's slide ends by calling CheckOutline
 * again, which can then draw the outline. _isRepositioning is raised for the length of that slide
 * and makes CheckOutline return early meanwhile. ExecuteUndoRestore takes a shorter way through
 * DemoteCurrentFrontLine and PromoteLineToFront, which puts its line at the mouth at once.
 */
namespace _Project.Scripts;

// The front line stands at the mouth; all others wait, shrunk, at one place inside.
public sealed partial class TunnelController
{
    private const float RepositionDuration = 0.15f;
    private const float RepositionDebounceDelay = 0.5f;
    private const float PlaceTolerance = 0.01f;

    public Vector3 FrontLinePos = new(0, 0, 4);
    public Vector3 BackLinePos = new(0, 0, 1);
    public Vector3 BackLineScale = new(0.5f);

    private bool _isRepositioning;
    private Tween? _scheduledReposition;

    private static Tween Slide(HolderLineController line, Vector3 place)
    {
        Tweens.Kill(line.Node);
        return line.Node.TweenLocalPosition(place, RepositionDuration).WithEase(Ease.Linear);
    }

    private static void ScaleLinePieces(HolderLineController line, Vector3 scale, float seconds = 0)
    {
        foreach (var piece in line.GetPieces())
        {
            // Read before the bounce and the tweens stop and written back after them, so that a
            // timed scaling starts from the size the piece had on entry. With zero seconds the
            // target scale is set at once.
            var from = piece.Node.LocalScale;
            piece.StopBounceAnimation();
            Tweens.Kill(piece.Node);
            piece.Node.LocalScale = seconds > 0 ? from : scale;
            if (seconds > 0)
            {
                piece.Node.TweenScale(scale, seconds).WithEase(Ease.Linear);
            }
        }
    }

    private void ApplyInitialLineScales() =>
        holderLineControllers.ForEach(line => ScaleLinePieces(line, line == FrontLine ? Vector3.One : BackLineScale));

    private bool NeedsReposition() => FrontLine is { } front && Vector3.Distance(front.Node.LocalPosition, FrontLinePos) > PlaceTolerance;

    // Catches a change of the lines after which nobody refreshes the outline.
    private void ScheduleReposition()
    {
        // Each call restarts the wait, so a burst of changes leads to one check, 0.5 seconds after
        // the last.
        _scheduledReposition?.Kill();
        _scheduledReposition = Tweens.Delay(RepositionDebounceDelay, () =>
        {
            if (NeedsReposition())
            {
                CheckOutline();
            }
        }).BoundTo(Node);
    }

    private void RepositionLines()
    {
        foreach (var line in holderLineControllers)
        {
            if (line == FrontLine)
            {
                SlideToMouth(line);
            }
            else
            {
                Slide(line, BackLinePos);
                ScaleLinePieces(line, BackLineScale);
            }
        }
    }

    private void SlideToMouth(HolderLineController line)
    {
        ScaleLinePieces(line, Vector3.One, RepositionDuration);
        Slide(line, FrontLinePos)
            .OnKill(() => _isRepositioning = false)
            .OnComplete(() =>
            {
                // Lowered first, since CheckOutline returns at once while it is set.
                _isRepositioning = false;
                CheckOutline();
            });
        // Raised only after Slide, which kills the line's earlier tween: that tween's OnKill would
        // lower the flag again.
        _isRepositioning = true;
    }

    private void DemoteCurrentFrontLine()
    {
        if (FrontLine is { } line)
        {
            Slide(line, BackLinePos);
            ScaleLinePieces(line, BackLineScale, RepositionDuration);
        }
    }

    private void PromoteLineToFront(HolderLineController line)
    {
        Tweens.Kill(line.Node);
        line.Node.LocalPosition = FrontLinePos;
    }
}
